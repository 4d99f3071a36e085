using Corvane.Content.Models.Aircraft.Paint;

namespace Corvane.Content.Models.Aircraft.Airframes;

/// <summary>The enemy's jets: dark, marked in red, and with drooping surfaces that none of the player's have.</summary>
internal static class EnemyAirframes
{
    /// <summary>A small, sharply swept fighter.</summary>
    public static readonly JetDesign Raider = new()
    {
        Name = "Raider",
        Livery = new("Raider", Pattern.Chevrons, 0x3B3E45, 0xC4161C, 0x17181C, Accent: 0xE01B1B) { Belly = 0x44474E },
        Fuselage =
        [
            new(9.8f, .02f, .02f, .02f, -.3f), new(8, .55f, .5f, .42f, -.15f), new(5, .85f, .78f, .65f), new(0, 1.1f, .9f, .85f),
            new(-7.6f, .9f, .9f, .9f),
        ],
        Duct = new(
        [
            new(6, .7f, .35f, .55f, -.75f), new(2, .85f, .6f, .75f, -.6f), new(-5, .5f, .4f, .5f, -.35f),
        ], Rake: -.7f),
        SingleEngine = true,
        Canopy = new(6.9f, 3.4f, -6),
        Wing = [new(.8f, 2.6f, -2.8f, .3f), new(7, -4.4f, -5.9f, -.6f, .06f)],
        TrailingEdge = (1.2f, 4, 6.6f),
        Tailplane = [new(.8f, -5, -7.6f), new(3.7f, -8.3f, -9.3f, -.7f)],
        Fin = new(0, .7f, 0, [new(0, -2.2f, -7.2f), new(3.9f, -7.8f, -9.2f)]),
        Tip = WingTip.Pod,
    };

    /// <summary>A heavy twin with box intakes.</summary>
    public static readonly JetDesign Marauder = new()
    {
        Name = "Marauder",
        Livery = new("Marauder", Pattern.Splinter, 0x7A1C1C, 0x26272C, 0x4A1517, Accent: 0xFF4A1C) { Belly = 0x3A3236 },
        Fuselage =
        [
            new(11, .02f, .02f, .02f, -.45f), new(9, .6f, .52f, .48f, -.2f), new(6, .9f, .8f, .7f, .15f),
            new(1, 1.5f, .7f, .6f, .25f), new(-6, 1.8f, .35f, .35f, .1f), new(-10, .08f, .08f, .08f),
        ],
        Duct = new(
        [
            new(3.8f, .62f, .7f, .7f, -.2f, 7, 7, 1.5f), new(-2, .88f, .88f, .88f, -.15f, 3, 3, 1.4f),
            new(-7.6f, .85f, .85f, .85f, X: 1.2f),
        ], Rake: 1.2f),
        Canopy = new(8, 3.6f, -7),
        Wing = [new(1.5f, 2.4f, -4.4f, .4f), new(5.8f, -2, -4.9f, .3f), new(7.8f, -4.2f, -5.4f, -.8f, .06f)],
        TrailingEdge = (2.3f, 4, 5.7f),
        Tailplane = [new(1.9f, -5.6f, -8.6f), new(5, -8.8f, -9.9f, -.5f)],
        Fin = new(1.6f, .5f, 8, [new(0, -3, -7.4f), new(3.9f, -6.9f, -8.3f)]),
        VentralFin = new(1.5f, -.7f, 160, [new(0, -4, -7), new(1.1f, -5.8f, -7.1f)]),
        Tip = WingTip.Rail,
    };

    /// <summary>The aces' jet: bat wings swept forward.</summary>
    public static readonly JetDesign Reaper = new()
    {
        Name = "Reaper",
        Livery = new("Reaper", Pattern.Flash, 0x1D1E23, 0xE01B1B, 0x55161A, Accent: 0xE01B1B) { Belly = 0x2A2B31 },
        Fuselage =
        [
            new(10.8f, .02f, .02f, .02f, -.3f), new(8.5f, .8f, .42f, .36f, -.1f, 1.3f, 1.3f),
            new(5, 1.2f, .8f, .62f, 0, 1.4f, 1.3f), new(-1, 2.1f, .7f, .65f, 0, 1.4f), new(-7, 1.7f, .25f, .25f),
            new(-9.4f, .05f, .03f, .03f),
        ],
        Duct = new(
        [
            new(2.4f, .6f, .35f, .55f, -.35f, 6, 4, 1.45f), new(-2.5f, .88f, .82f, .75f, -.05f, 2.4f, 4, 1.25f),
            new(-7.3f, .8f, .5f, .5f, 0, 5, 5, 1.05f),
        ], Rake: 1, Sweep: .9f),
        Canopy = new(7.6f, 3.6f, -4, .54f, .55f),
        Canard = [new(.9f, 6, 3.6f), new(3.3f, 3.2f, 2.7f, -.4f)],
        Wing = [new(1.2f, 1.6f, -6.8f, 0, .04f), new(4, -2.2f, -6, .35f), new(7.9f, 1.2f, .3f, -.7f, .08f)],
        TrailingEdge = (4.05f, 5.6f, 7.4f),
        Fin = new(1.8f, .1f, 35, [new(0, -3.8f, -7.8f), new(3.8f, -8.4f, -9.4f)]),
    };
}
