using Corvane.Content.Models.Aircraft.Cockpit;

namespace Corvane.Tests.Content.Models;

/// <summary>What the cockpit's frame budget and its painted consoles rely on.</summary>
public sealed class CockpitModelTests : EngineTest
{
    /// <summary>It is drawn whole in every frame of the cockpit view, beside the world: consoles, seat, floor and pedals.</summary>
    private const int Budget = 13_000;

    /// <summary>A knob's skirt, or a guard, is this far across; another's must not touch it, nor the face's edge.</summary>
    private const float Footprint = 0.2f;

    private static readonly Dictionary<string, (SidePanels.Face Face, Vector2[] Places)> Faces = new()
    {
        ["left"] =
            (SidePanels.LeftConsole, [.. SidePanels.LeftControls.Select(control => control.Place), SidePanels.ThrottleSlot]),
        ["right"] = (SidePanels.RightConsole, [.. SidePanels.RightControls.Select(control => control.Place)]),
    };

    public static TheoryData<string> Consoles => [.. Faces.Keys];

    [Fact]
    public void TheCockpitKeepsToItsTriangleBudget()
    {
        var parts = Cockpits.Interior().GetAllInChildren<MeshRenderer>(includeHidden: true);

        Assert.InRange(parts.Sum(part => part.Mesh.Data.TriangleCount), 1, Budget);
    }

    [Theory]
    [MemberData(nameof(Consoles))]
    public void EveryControlStandsOnItsPaintedFaceClearOfTheOthers(string console)
    {
        var (face, places) = Faces[console];

        Assert.All(places, place => Assert.True(
            Vector2.Abs(place) + new Vector2(Footprint / 2) is var reach && reach.X <= face.Half.X && reach.Y <= face.Half.Y,
            $"{place} lies off the face"));
        Assert.All(places.SelectMany((place, i) => places.Skip(i + 1).Select(other => (place, other))),
            pair => Assert.True(Vector2.Distance(pair.place, pair.other) >= Footprint, $"{pair.place} crowds {pair.other}"));
    }
}
