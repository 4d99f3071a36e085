namespace Corvane.Content.Templates.Combat;

/// <summary>Draws an aircraft larger the further off it is. Fights open where a true-sized jet is four pixels.</summary>
internal sealed class Magnified : Component
{
    public const float Nearest = 1.6f;

    private const float Furthest = 7.5f;
    private const float DistancePerScale = 420;

    protected override void LateUpdate()
    {
        // The kill camera comes close while the player stays far, and its victim must not shrink before it.
        if (myActionCam.ActionCamLive || Combatants.Player is not { } player) return;
        Object.Scaled(MathF.Min(Nearest + Transform.DistanceTo(player.Transform) / DistancePerScale, Furthest));
    }
}
