using System.Globalization;
using Corvane.Playtest.Scripting;
using static System.FormattableString;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>A scripted player of the match. Once it is flying it circles, reports its hits, and dies of them.</summary>
internal sealed class Rival(Scenario game, int number, string jet, int jetIndex, string look = "0000000000")
    : ScriptedPeer(game, number, 2002)
{
    public const int FullHealth = 1000;

    private const float Speed = 130, DegreesPerSecond = 6;
    private const int FramesBetweenPositions = 7;

    private float heading;

    public int Health { get; private set; }
    public Vector3 Position { get; private set; }

    /// <summary>The last beacon of the game's that it has heard.</summary>
    public string? HeardBeacon { get; set; }

    public string Request => Invariant($"JetRoom 0_Connect_{ScenarioRun.OwnAddress}_{jet}_{jetIndex}_{FullHealth}_2_{look}");

    public string Entry(int slot) => Invariant($"_{Address}-{slot}-{jet}-{jetIndex}-{FullHealth}-2-{look}");

    public void TakeOver(Transform spawn)
    {
        (Position, heading, Health) = (spawn.Position, spawn.EulerAngles.Y, FullHealth);
        Game.EachFrame += Fly;
    }

    public void Stop()
    {
        Game.EachFrame -= Fly;
        Health = 0;
    }

    protected override bool Handles(string message)
    {
        if (message.StartsWith("MySpace", StringComparison.Ordinal))
        {
            HeardBeacon = message;
            return true;
        }

        if (message.Split('_') is not ["GotHit", var damage]) return false;
        if (Health > 0) TakeHit(int.Parse(damage, NumberStyles.None, CultureInfo.InvariantCulture));
        return true;
    }

    private void TakeHit(int damage)
    {
        Health -= damage;
        Send(Invariant($"ClientHit_{Address}_{Health}"));
        if (Health > 0) return;

        Send("Died");
        Stop();
    }

    private void Fly()
    {
        heading += DegreesPerSecond / Engine.FramesPerSecond;
        Position += Quaternion.Euler(0, heading, 0) * Vector3.Forward * Speed / Engine.FramesPerSecond;
        if (Clock.Frame % FramesBetweenPositions == 0) Send(Floats(Position.Y, Position.X, Position.Z));
    }
}
