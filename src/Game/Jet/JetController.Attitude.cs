namespace Corvane.Game.Jet;

// From the stick to the way the jet points. Pitch and roll follow the stick; the heading turns while it is held.
public sealed partial class JetController
{
    internal const float PitchAtFullStick = 50;
    private const float RollAtFullStick = -100;
    private const float AttitudeRate = 2;
    private const float GroundLevellingRate = 1;
    private const float LiftOffHeight = 2;

    // The heading chases a mark this many degrees round, at this rate: 100 degrees a second in the air and 15 on the ground.
    private const float AirTurnLead = 50, AirTurnRate = 2;
    private const float GroundTurnLead = 30, GroundTurnRate = 0.5f;

    /// <summary>The attitude that the jet is to take, as local Euler angles: x pitch, y heading, z roll.</summary>
    public Vector3 rot;

    private float startingHeight;

    /// <summary>A script is turning the jet by its transform, which the flight model must not undo.</summary>
    private bool IsTurnedByScript => autopilot is { dontNeedToControlNow: true } || Manager.isPlayerAutoRotateTowardsEnemy;

    /// <summary>On the take-off run the deck holds the nose up, where one wrong touch of the stick would wreck the jet.</summary>
    private bool IsOnItsWheels => !isTakeOffDone && MathF.Abs(Height - startingHeight) < LiftOffHeight;

    private void EaseAttitude()
    {
        float dive = IsOnItsWheels ? MathF.Min(input.Y, 0) : input.Y;
        if (!Landed) EasePitchAndRoll(dive * PitchAtFullStick, input.X * RollAtFullStick, AttitudeRate);
        else if (!ApplyBrakes) EasePitchAndRoll(0, 0, GroundLevellingRate);

        if (!AllowToControlJet) return;
        (float lead, float rate) = Landed ? (GroundTurnLead, GroundTurnRate) : (AirTurnLead, AirTurnRate);
        rot.Y = rot.Y.AngleEasedTo(rot.Y + input.X * lead, rate);
    }

    private void EasePitchAndRoll(float pitch, float roll, float rate)
    {
        rot.X = rot.X.AngleEasedTo(pitch, rate);
        rot.Z = rot.Z.AngleEasedTo(roll, rate);
    }

    private void TakeAttitude()
    {
        bool isFree = PlayState.IsMatch || (startingDelayCheck && !ApplyBrakes);
        if (Manager.isEjectBtnClicked) Transform.LocalRotation = Quaternion.Identity;
        else if (AllowToControlJet && isFree && !IsTurnedByScript) Transform.LocalEulerAngles = rot;
    }
}
