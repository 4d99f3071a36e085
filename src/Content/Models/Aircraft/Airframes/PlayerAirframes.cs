/*
 * Describes the player's jets as plain data, which AirframeShaper turns into meshes and Hinges
 * into the lines their surfaces turn about. That code relies on the order of the entries: sections
 * run from nose to tail with falling z, stations from root to tip with rising span, and the three
 * trailing edge spans rise within the wing. A single-engined jet takes its nozzle from the last
 * fuselage section, which is why the Skerrin and Vandrel end wide there. Five designs give no
 * tailplane and so pitch with their flaps. The designs are private and reached through the list at
 * the end.
 */
using Corvane.Content.Models.Aircraft.Paint;

namespace Corvane.Content.Models.Aircraft.Airframes;

/// <summary>
/// The ten jets of the hangar, in its order. Sections are (z, half width, top, bottom, y, top power, bottom power, x);
/// wing stations are (span, leading edge, trailing edge, height, thickness).
/// </summary>
internal static class PlayerAirframes
{
    /// <summary>The all-rounder: twin canted fins behind long strakes.</summary>
    private static readonly JetDesign Tarrow = new()
    {
        Name = "Tarrow",
        Livery = new("Fleet", Pattern.Splinter, 0x8D9BAA, 0x687889, 0xA9B5C0, Accent: 0xF08A1C),
        Fuselage =
        [
            new(10, .02f, .02f, .02f, -.2f), new(9, .34f, .3f, .28f, -.15f), new(7.5f, .64f, .55f, .5f, -.04f),
            new(5.5f, .82f, .66f, .68f, .08f), new(3, .98f, .7f, .72f, .12f), new(0, 1.6f, .6f, .72f, .14f, 1.8f),
            new(-4, 1.8f, .48f, .6f, .12f, 1.8f), new(-7, 1.6f, .28f, .3f, .08f), new(-8.7f, .2f, .08f, .08f, .05f),
        ],
        Duct = new(
        [
            new(2.4f, .5f, .5f, .55f, -.5f, 5, 4, 1.3f), new(0, .64f, .7f, .72f, -.36f, 3, 3, 1.25f),
            new(-4, .8f, .82f, .8f, -.03f, 2, 2.4f, .98f), new(-7.7f, .72f, .72f, .72f, 0, X: .84f),
        ], Rake: .8f, Sweep: .5f),
        Canopy = new(7.3f, 3.1f, -6),
        Strake = [new(.5f, 6.6f, -1, .14f, .02f), new(1.3f, 4.6f, -1, .14f, .03f), new(1.95f, 2.6f, -1, .14f, .035f),
            new(2.3f, .5f, -1, .14f, .05f)],
        Wing = [new(1.2f, 1.5f, -4.5f, .16f), new(6.9f, -2.3f, -3.9f, -.02f, .06f)],
        TrailingEdge = (1.9f, 4.2f, 6.6f),
        Tailplane = [new(1.5f, -5.6f, -8.7f), new(4.3f, -8.3f, -9.5f, -.08f)],
        Fin = new(1.25f, .4f, 20, [new(0, -3.3f, -7.1f), new(3.3f, -6.1f, -7.5f)]),
        Tip = WingTip.Rail,
    };

    /// <summary>The lightweight: one engine, one fin and a chin intake.</summary>
    private static readonly JetDesign Skerrin = new()
    {
        Name = "Skerrin",
        Livery = new("Display", Pattern.Chevrons, 0xE9ECEF, 0xC8202C, 0x16305E, Accent: 0xC8202C),
        Fuselage =
        [
            new(9.6f, .02f, .02f, .02f, -.15f), new(8.5f, .38f, .28f, .25f, -.1f), new(7, .68f, .5f, .42f),
            new(5, .82f, .6f, .5f, .1f), new(2, 1.05f, .68f, .6f, .1f, 1.8f), new(-1.5f, 1.35f, .76f, .8f, .05f, 1.7f),
            new(-5, 1.1f, .85f, .88f), new(-7.7f, .85f, .85f, .85f),
        ],
        Duct = new(
        [
            new(4.2f, .78f, .3f, .48f, -.82f, 3), new(1.5f, .85f, .6f, .66f, -.66f), new(-5, .6f, .4f, .5f, -.35f),
        ], Rake: .6f),
        SingleEngine = true,
        Canopy = new(7.2f, 2.9f, -4, .56f, .78f),
        Strake = [new(.5f, 5.8f, -7.6f, .05f, .015f), new(1.15f, 3, -7.9f, .05f, .025f), new(1.6f, .6f, -7.9f, .05f, .02f)],
        Wing = [new(1, 1.3f, -4.1f, .05f), new(5.9f, -2.8f, -4.1f, .05f, .06f)],
        TrailingEdge = (1.65f, 3.6f, 5.6f),
        Tailplane = [new(1.55f, -5.5f, -8.5f, .03f), new(4, -7.8f, -8.8f, -.42f)],
        Fin = new(0, .6f, 0, [new(0, -1.6f, -7.4f, 0, .04f), new(.7f, -4.2f, -7.5f), new(3.8f, -7.3f, -8.6f)]),
        VentralFin = new(.6f, -.6f, 155, [new(0, -3.9f, -5.9f), new(.95f, -4.8f, -5.9f)]),
        Tip = WingTip.Rail,
        MainGear = new(.7f, -.4f, -2),
    };

    /// <summary>The interceptor: a pure tailless delta with cones in its intakes.</summary>
    private static readonly JetDesign Vandrel = new()
    {
        Name = "Vandrel",
        Livery = new("Azure", Pattern.Blotches, 0x8FB0CC, 0x4F7399, 0xB9CEDF, Accent: 0xF2C230),
        Fuselage =
        [
            new(10.3f, .02f, .02f, .02f, -.1f), new(9, .32f, .32f, .3f, -.08f), new(7, .64f, .58f, .58f),
            new(4.5f, .76f, .7f, .72f, .05f), new(1, .95f, .8f, .78f, .05f), new(-3, 1.1f, .9f, .85f),
            new(-7.6f, .88f, .88f, .88f),
        ],
        Duct = new(
        [
            new(3.3f, .52f, .58f, .58f, X: .92f), new(1, .68f, .68f, .68f, X: .9f), new(-6, .4f, .5f, .5f, X: .5f),
        ], ShockCone: true),
        SingleEngine = true,
        Canopy = new(7.4f, 3.6f, -6, .52f, .62f),
        Wing = [new(.8f, 3, -6.9f, -.36f, .04f), new(6.1f, -5.9f, -6.7f, -.5f, .07f)],
        TrailingEdge = (1.1f, 3.2f, 5.5f),
        Fin = new(0, .65f, 0, [new(0, -1.2f, -7.2f, 0, .04f), new(.6f, -2.9f, -7.3f), new(3.7f, -7.1f, -8.2f)]),
        MainGear = new(1, -.2f, -2.8f),
    };

    /// <summary>The dogfighter: canards ahead of a cropped delta, over a wide chin intake.</summary>
    private static readonly JetDesign Halcyr = new()
    {
        Name = "Halcyr",
        Livery = new("Glacier", Pattern.Pixels, 0xD5DCE2, 0x7C8A98, 0x47535F, Accent: 0x14A8C8),
        Fuselage =
        [
            new(10, .02f, .02f, .02f, -.3f), new(8.9f, .36f, .34f, .3f, -.22f), new(7, .7f, .62f, .52f, -.02f),
            new(4.5f, .85f, .72f, .55f, .16f), new(1, 1.2f, .78f, .6f, .1f), new(-3, 1.45f, .72f, .6f), new(-7, 1.1f, .5f, .4f),
            new(-8.2f, .2f, .15f, .15f),
        ],
        Duct = new(
        [
            new(4, .52f, .32f, .38f, -.8f, 6, 5, .52f), new(1, .66f, .6f, .62f, -.6f, 3, 4, .66f),
            new(-4, .76f, .76f, .78f, -.12f, X: .74f), new(-7.5f, .68f, .68f, .68f, -.05f, X: .72f),
        ], Rake: .9f),
        Canopy = new(7.3f, 2.9f, -6.5f, .57f, .72f),
        Canard = [new(.6f, 6.6f, 4.6f, .05f), new(2.7f, 4.7f, 4.05f, -.25f)],
        Wing = [new(1, 2.6f, -6.2f, -.25f, .042f), new(6.4f, -4.6f, -6, -.25f, .06f)],
        TrailingEdge = (1.55f, 3.8f, 6.1f),
        Fin = new(0, .5f, 0, [new(0, -2.4f, -7.3f), new(4.1f, -7.1f, -8.4f)]),
        Tip = WingTip.Pod,
        MainGear = new(.9f, -.4f, -2.6f),
    };

    /// <summary>The ground attacker: long straight wings, podded engines and a fin on each end of the tail.</summary>
    private static readonly JetDesign Orrick = new()
    {
        Name = "Orrick",
        Livery = new("Ranger", Pattern.Blotches, 0x76825A, 0x46533A, 0xA29870, Accent: 0xE8C53A) { Belly = 0x9DA69A },
        Fuselage =
        [
            new(9, .05f, .05f, .05f, -.3f), new(8.5f, .42f, .36f, .36f, -.27f), new(7, .76f, .68f, .66f, -.1f, 2.3f, 2.5f),
            new(4.5f, .9f, .85f, .85f, 0, 2.4f, 3), new(0, .98f, .85f, .88f, 0, 2.4f, 3), new(-4, .8f, .7f, .62f, .05f),
            new(-8, .4f, .36f, .3f, .15f), new(-9.4f, .06f, .06f, .06f, .2f),
        ],
        Duct = new(
        [
            new(-.9f, .74f, .74f, .74f, .95f, X: 1.4f), new(-2.2f, .88f, .88f, .88f, .95f, X: 1.4f),
            new(-4.9f, .68f, .68f, .68f, 1, X: 1.36f),
        ], ShockCone: true),
        Canopy = new(7.5f, 3.7f, -2, .6f, .78f),
        Wing = [new(.6f, 2.2f, -1.9f, -.5f, .11f), new(2.9f, 1.9f, -1.8f, -.5f, .11f), new(8.2f, .4f, -1.5f, .05f, .09f)],
        TrailingEdge = (1.1f, 4.8f, 7.8f),
        Tailplane = [new(.25f, -6.5f, -8.8f, .15f, .07f), new(3.25f, -6.9f, -8.7f, .15f, .07f)],
        Fin = new(3.3f, -.45f, 6, [new(0, -6.9f, -8.7f), new(.6f, -6.2f, -9), new(3, -7.5f, -9.1f)]),
        Tip = WingTip.Pod,
        MainGear = new(.75f, -.4f, -1.2f),
    };

    /// <summary>The fleet defender: swing wings on a broad glove, with the engines far apart.</summary>
    private static readonly JetDesign Zephyne = new()
    {
        Name = "Zephyne",
        Livery = new("Admiral", Pattern.Flash, 0x24437C, 0xF2C230, 0xEEF1F4, Accent: 0xF2C230) { Belly = 0x35558E },
        Fuselage =
        [
            new(10.6f, .02f, .02f, .02f, -.25f), new(9.5f, .38f, .35f, .32f, -.18f), new(7.6f, .72f, .64f, .6f),
            new(5, .86f, .74f, .72f, .12f), new(2, 1.15f, .66f, .55f, .2f), new(-1.5f, 2, .48f, .4f, .25f),
            new(-6, 1.7f, .28f, .25f, .15f), new(-9, .55f, .07f, .07f, .1f, 4, 4),
        ],
        Duct = new(
        [
            new(3.2f, .55f, .62f, .62f, -.35f, 7, 7, 1.55f), new(0, .68f, .76f, .76f, -.3f, 4, 4, 1.6f),
            new(-4, .82f, .86f, .82f, -.1f, X: 1.55f), new(-7.7f, .76f, .76f, .76f, -.05f, X: 1.5f),
        ], Rake: 1.2f),
        Canopy = new(8, 2.7f, -5, .58f, .7f),
        Strake = [new(.7f, 5.4f, -4.4f, .36f, .03f), new(2.1f, 3.6f, -3.6f, .38f, .06f), new(3.4f, .1f, -2, .4f, .14f)],
        Wing = [new(2.2f, .9f, -2.9f, .36f, .06f), new(8, -4.3f, -5.4f, .3f, .07f)],
        TrailingEdge = (3.2f, 5.4f, 7.6f),
        Tailplane = [new(2.2f, -4.9f, -8.5f, -.1f), new(5, -8.5f, -9.5f, -.25f)],
        Fin = new(1.55f, .55f, 5, [new(0, -3.9f, -7.5f), new(3.1f, -7, -8.3f)]),
        VentralFin = new(1.6f, -.75f, 170, [new(0, -4, -6.8f), new(.7f, -5.4f, -6.7f)]),
        MainGear = new(1.6f, -.3f, -2.2f),
    };

    /// <summary>The sprinter: a chined dart with its engines out on the wing and its fins leant inward.</summary>
    private static readonly JetDesign Marrok = new()
    {
        Name = "Marrok",
        Livery = new("Quicksilver", Pattern.Flash, 0xB4BCC6, 0xD8441C, 0x2A2E36, Accent: 0xD8441C),
        Fuselage =
        [
            new(11, .02f, .02f, .02f), new(9.6f, .5f, .26f, .22f, 0, 1.5f, 1.5f), new(7, 1.05f, .58f, .48f, 0, 1.5f, 1.5f),
            new(3, 1.35f, .72f, .62f, 0, 1.5f, 1.6f), new(-2, 1.3f, .72f, .66f, 0, 1.7f), new(-6.5f, .85f, .45f, .42f),
            new(-9.6f, .03f, .03f, .03f),
        ],
        Duct = new(
        [
            new(1.2f, .66f, .66f, .66f, X: 2.9f), new(-1.2f, .88f, .88f, .88f, X: 2.9f), new(-4.5f, .86f, .86f, .86f, X: 2.9f),
            new(-7, .76f, .76f, .76f, X: 2.9f),
        ], ShockCone: true),
        Canopy = new(8, 4.2f, -4, .5f, .56f),
        Strake = [new(.6f, 7, -7.8f, 0, .012f), new(1.6f, 2.8f, -7.4f, 0, .025f), new(2.6f, -.4f, -6.8f, 0, .035f)],
        Wing = [new(3.3f, .2f, -6.7f, 0, .035f), new(4.3f, -2.4f, -6.6f, 0, .04f), new(6.9f, -5.2f, -6.4f, -.15f, .06f)],
        TrailingEdge = (3.8f, 5, 6.6f),
        Fin = new(2.9f, .65f, -16, [new(0, -3, -6.9f), new(2.7f, -5.6f, -7.3f)]),
        Canard = [new(.8f, 6.2f, 4.4f), new(2.5f, 4.5f, 3.9f, .15f)],
        MainGear = new(.9f, -.1f, -2.8f),
    };

    /// <summary>The acrobat: wings swept forward between canards and a short tail.</summary>
    private static readonly JetDesign Sylvane = new()
    {
        Name = "Sylvane",
        Livery = new("Viridian", Pattern.Chevrons, 0x1F6F6A, 0xEDEFE8, 0x12333A, Accent: 0xF3A712) { Belly = 0xC9D6D2 },
        Fuselage =
        [
            new(10.5f, .02f, .02f, .02f, -.4f), new(9.3f, .42f, .3f, .26f, -.28f), new(7.3f, .76f, .6f, .5f, 0, 1.8f),
            new(5, .92f, .7f, .6f, .2f, 1.8f), new(1.5f, 1.5f, .62f, .58f, .2f, 1.6f), new(-3, 1.95f, .48f, .5f, .12f),
            new(-7, 1.4f, .3f, .3f, .05f), new(-8.2f, .32f, .22f, .22f), new(-10, .05f, .05f, .05f),
        ],
        Duct = new(
        [
            new(2.6f, .55f, .42f, .55f, -.5f, 4, 2, 1.15f), new(0, .68f, .66f, .7f, -.4f, X: 1.18f),
            new(-4, .8f, .84f, .8f, -.05f, X: 1.12f), new(-7.5f, .72f, .72f, .72f, 0, X: 1.06f),
        ], Rake: .7f),
        Canopy = new(7.7f, 3.7f, -7),
        Strake = [new(.6f, 6, -7, .15f, .012f), new(1.7f, 3.2f, -7.6f, .15f, .02f), new(2.15f, -.5f, -8, .15f, .025f)],
        Canard = [new(1.4f, 3.9f, 1.4f, .2f), new(3.8f, 1.8f, 1.1f, .42f)],
        Wing = [new(1.4f, -.4f, -6, .15f), new(2.9f, -1.9f, -5.4f, .15f, .06f), new(7.6f, .5f, -1, .3f, .06f)],
        TrailingEdge = (2.95f, 5, 7.3f),
        Tailplane = [new(2.05f, -6.1f, -8.6f, .1f), new(4, -8.3f, -9.3f, .1f)],
        Fin = new(1.75f, .25f, 12, [new(0, -3.7f, -7.3f), new(3.1f, -6.5f, -7.8f)]),
    };

    /// <summary>The stalker: a diamond wing, a butterfly tail and flat nozzles.</summary>
    private static readonly JetDesign Nyxar = new()
    {
        Name = "Nyxar",
        Livery = new("Spectre", Pattern.Hexagons, 0x59616E, 0x454C58, 0x737D8B, Accent: 0x3FD0F0) { Belly = 0x666F7B },
        Fuselage =
        [
            new(10.6f, .02f, .02f, .02f, -.1f), new(9.3f, .52f, .28f, .26f, -.06f, 1.4f, 1.2f),
            new(7, 1, .62f, .58f, 0, 1.5f, 1.3f), new(4, 1.2f, .8f, .72f, .05f, 1.5f, 1.4f), new(0, 1.9f, .66f, .7f, .05f, 1.4f),
            new(-4, 2.3f, .4f, .55f, .05f), new(-7.5f, 2.3f, .16f, .25f, .05f, 3, 3), new(-9, .1f, .03f, .03f, .05f),
        ],
        Duct = new(
        [
            new(2.2f, .6f, .3f, .55f, -.4f, 6, 4, 1.5f), new(-.5f, .82f, .8f, .75f, -.15f, 2.2f, 4, 1.4f),
            new(-4, .9f, .82f, .72f, 0, 2.2f, 4, 1.25f), new(-7.4f, .8f, .46f, .46f, .05f, 5, 5, 1.15f),
        ], Rake: 1, Sweep: .9f),
        Canopy = new(7.6f, 3.4f, -3, .54f, .6f),
        Wing = [new(1, 3.4f, -6, .05f, .04f), new(7.2f, -1.5f, -2.5f, .05f, .07f)],
        TrailingEdge = (2.4f, 4.6f, 6.7f),
        Fin = new(2.05f, .1f, 46, [new(0, -4.6f, -8.6f), new(1.2f, -5.5f, -9.4f), new(4, -7.7f, -8.8f)]),
    };

    /// <summary>The flagship: a flying wing with a saw-toothed trailing edge and its fins out on the wing.</summary>
    private static readonly JetDesign Aurex = new()
    {
        Name = "Aurex",
        Livery = new("Regent", Pattern.Flash, 0x2B2F38, 0xDDAE45, 0x555C69, Accent: 0xDDAE45) { Belly = 0x3A3F49 },
        Fuselage =
        [
            new(9, .02f, .02f, .02f), new(7.8f, .7f, .32f, .24f, 0, 1.5f, 1.5f), new(5, 1.6f, .78f, .55f, 0, 1.5f, 1.5f),
            new(1, 2.3f, .92f, .72f, 0, 1.4f, 1.6f), new(-3.5f, 2.2f, .6f, .55f, 0, 1.5f), new(-6.2f, 1.2f, .22f, .22f),
            new(-8.2f, .03f, .03f, .03f),
        ],
        Duct = new(
        [
            new(2, .62f, .4f, .25f, .55f, 3, 4, 1.7f), new(-.5f, .85f, .68f, .6f, .35f, 2.4f, 3, 1.65f),
            new(-3.5f, .9f, .66f, .6f, .2f, 2.6f, 3, 1.55f), new(-5.8f, .82f, .42f, .42f, .12f, 5, 5, 1.45f),
        ], Rake: .5f, Sweep: .8f),
        Canopy = new(6.6f, 2.4f, -4, .62f, .52f),
        Wing = [new(.3f, 8.2f, -6.8f, 0, .03f), new(3.6f, 1.6f, -3.7f, 0, .075f), new(7.6f, -2.9f, -6, .1f, .06f),
            new(9, -4.6f, -5.2f, -.35f, .08f)],
        TrailingEdge = (3.65f, 5.6f, 7.55f),
        Fin = new(3.5f, .05f, 32, [new(0, -.6f, -3.8f), new(2.3f, -3.4f, -4.8f)]),
        MainGear = new(1.3f, -.05f, -1.8f),
    };

    /// <summary>
    /// Must stay below the designs: static fields are set in the order they are written, so a list
    /// placed above them would be filled with nulls. A new jet needs its own field above and an
    /// entry here, or it cannot be reached. Its place in the list is its place in the hangar, so
    /// inserting one ahead of others shifts the index of those that follow. Give it a name of its
    /// own too, because OnePiece names its meshes by the jet's name and the detail, as in "Tarrow
    /// (Near)".
    /// </summary>
    public static readonly IReadOnlyList<JetDesign> All =
        [Tarrow, Skerrin, Vandrel, Halcyr, Orrick, Zephyne, Marrok, Sylvane, Nyxar, Aurex];
}
