using Corvane.Content.Scenes;
using Corvane.Content.Scenes.Play;
using Corvane.Content.Screens.Flight;
using Corvane.Playtest;
using Corvane.Playtest.Scripting;

namespace Corvane.Tests.Content;

/// <summary>The markers of a real flight display, all round its edge and across it, in the windows a player has.</summary>
public sealed class MarkerPlacementTests() : EngineTest(catalog: GameScenes.Catalog())
{
    /// <summary>Its scene counts each kind of enemy apart, and it carries rockets: the display is as full as it gets.</summary>
    private const int Level = 9;

    private const int Bearings = 72;

    /// <summary>Targets that lie one behind another, off the screen.</summary>
    private const int CrowdSize = 3;

    /// <summary>Between the places of a target's frame, over the whole canvas.</summary>
    private const float GridStep = 40;

    /// <summary>As far out as the markers put an edge arrow, as a share of half the canvas.</summary>
    private const float ArrowReach = 0.85f;

    public static TheoryData<int, int> Windows => new() { { 1024, 768 }, { 1280, 720 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoEdgeArrowLiesOnAPieceWhicheverWayItPoints(int width, int height)
    {
        (SceneObject markers, Template arrow) = Fly(width, height);
        Vector2 canvas = markers.GetInParents<Canvas>()!.Size;

        List<string> covered = [], uncovered = [];
        for (int i = 0; i < Bearings; i++)
        {
            float angle = MathF.Tau * i / Bearings;
            var bearing = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Vector2 stretch = canvas / 2 * ArrowReach / Vector2.Abs(bearing);
            SceneObject one = arrow.Spawn(markers);
            one.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(bearing.X, -bearing.Y) * Calc.RadToDeg);
            Frames(1);
            foreach (List<string> found in (List<string>[])[uncovered, covered])
            {
                // The markers put it back at the edge every frame; the first time, the room is left unfound.
                one.Rect.AnchoredPosition = bearing * MathF.Min(stretch.X, stretch.Y);
                if (found == covered) Frames(1);
                if (Proofreader.FindOverlaps() is [_, ..] overlaps) found.Add($"{i * 360 / Bearings}°: {string.Join(", ", overlaps)}");
            }
            one.Destroy();
            Frames(1);
        }

        Assert.NotEmpty(uncovered);
        Assert.True(covered is [], string.Join("\n", covered));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ArrowsThatPointTheSameWayFindRoomApart(int width, int height)
    {
        (SceneObject markers, Template arrow) = Fly(width, height);
        Vector2 canvas = markers.GetInParents<Canvas>()!.Size;

        List<string> covered = [];
        for (int i = 0; i < Bearings; i += 3)
        {
            float angle = MathF.Tau * i / Bearings;
            var bearing = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Vector2 stretch = canvas / 2 * ArrowReach / Vector2.Abs(bearing);
            SceneObject[] crowd = [.. Enumerable.Range(0, CrowdSize).Select(_ => arrow.Spawn(markers))];
            for (int frame = 0; frame < 2; frame++)
            {
                foreach (SceneObject one in crowd)
                {
                    one.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(bearing.X, -bearing.Y) * Calc.RadToDeg);
                    one.Rect.AnchoredPosition = bearing * MathF.Min(stretch.X, stretch.Y);
                }
                Frames(1);
            }
            if (Proofreader.FindOverlaps() is [_, ..] overlaps) covered.Add($"{i * 360 / Bearings}°: {string.Join(", ", overlaps)}");
            foreach (SceneObject one in crowd) one.Destroy();
            Frames(1);
        }

        Assert.True(covered is [], string.Join("\n", covered));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoTargetsWordsLieOnAPieceWhereverItsFrameIs(int width, int height)
    {
        (SceneObject markers, _) = Fly(width, height);
        Vector2 half = markers.GetInParents<Canvas>()!.Size / 2;
        Template frame = markers.GetAllInChildren<pointer>().First().indicatorPrefeb!;

        List<string> covered = [];
        for (float x = -half.X + GridStep / 2; x < half.X; x += GridStep)
        {
            for (float y = -half.Y + GridStep / 2; y < half.Y; y += GridStep)
            {
                SceneObject one = frame.Spawn(markers);
                one.Rect.AnchoredPosition = new Vector2(x, y);
                one.Require<OnscreenPointerAdjuster>().DistanceText!.Value = "2556 m";
                Frames(2);
                if (Proofreader.FindOverlaps() is [_, ..] overlaps) covered.Add($"({x}, {y}): {string.Join(", ", overlaps)}");
                one.Destroy();
            }
        }

        Assert.True(covered is [], string.Join("\n", covered));
    }

    /// <summary>Three jets of an ambush, seen close together: their frames' offsets from the first, and what each says.</summary>
    private static readonly (Vector2 Offset, string Distance)[] Ambush =
        [(Vector2.Zero, "2449 m"), (new(22, -10), "937 m"), (new(-12, -26), "Out of range!")];

    /// <summary>The corners and the middles of the edges, as shares of half the canvas.</summary>
    private static readonly Vector2[] Sides = [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    /// <summary>How far in from the edge the first frame of an ambush stands: half over it, and just inside.</summary>
    private static readonly float[] Insets = [8, 40];

    [Theory]
    [MemberData(nameof(Windows))]
    public void WordsOfFramesCloseTogetherByTheEdgeStayApartOnTheScreen(int width, int height)
    {
        (SceneObject markers, _) = Fly(width, height);
        Vector2 half = markers.GetInParents<Canvas>()!.Size / 2;
        Template frame = markers.GetAllInChildren<pointer>().First().indicatorPrefeb!;

        List<string> faults = [];
        foreach (float inset in Insets)
        {
            foreach (Vector2 side in Sides)
            {
                Vector2 first = side * (half - new Vector2(inset));
                SceneObject[] crowd = new SceneObject[Ambush.Length];
                markers.With(new Appearing(() =>
                {
                    for (int j = 0; j < crowd.Length; j++)
                    {
                        // Turned towards the middle, so that the crowd stays on the screen at every edge.
                        Vector2 offset = Ambush[j].Offset;
                        crowd[j] = frame.Spawn(markers);
                        crowd[j].Rect.AnchoredPosition = first - side * Vector2.Abs(offset) + (side.X == 0 ? offset : default);
                        crowd[j].Require<OnscreenPointerAdjuster>().DistanceText!.Value = Ambush[j].Distance;
                    }
                }));
                Frames(1);
                if (Proofreader.FindOverlaps().Concat(Proofreader.FindStrays()).ToList() is [_, ..] found)
                    faults.Add($"{first}: {string.Join(", ", found)}");
                foreach (SceneObject one in crowd) one.Destroy();
                Frames(1);
            }
        }

        Assert.True(faults is [], string.Join("\n", faults));
    }

    [Fact]
    public void AFrameOverAPieceIsDrawnUnderIt()
    {
        (SceneObject markers, _) = Fly(1280, 720);
        SceneObject frame = markers.GetAllInChildren<pointer>().First().indicatorPrefeb!.Spawn(markers);
        frame.Rect.AnchoredPosition = SceneObject.Find("SPD")!.Rect.AnchoredPosition;
        Frames(1);

        List<UiElement> drawn = [.. Engine.Ui.Arrange()];
        int framesLast = drawn.FindLastIndex(element => element.Source.Object.IsWithin(frame));
        int piecesFirst = drawn.FindIndex(element => element.Source.Object.GetInParents<HudPiece>() is { Kind: PieceKind.Fixed });
        Assert.InRange(framesLast, 0, piecesFirst);
    }

    /// <summary>Brings markers into being once, in the frame's late round before their room is found, as the markers do.</summary>
    private sealed class Appearing(Action appear) : Component
    {
        public override int Order => PlayOrder.Markers;

        protected override void LateUpdate()
        {
            appear();
            Enabled = false;
        }
    }

    /// <summary>The display as it is in flight, with no target of its own marked.</summary>
    private (SceneObject Markers, Template Arrow) Fly(int width, int height)
    {
        Display.Resize(width, height);
        HeadStart.GrantFirstRun();
        HeadStart.Choose(Level, Scheme.Touch);
        Settings.SetInt(Keys.NoOfMissiles, 12);
        SceneLoader.Load(MissionSceneTable.SceneOf(Level));
        Frames(2);
        ImpFunctions.instance!.CutSceneDone();
        JetController.instance!.AllowToControlJet = true;
        GameController.instance!.minimapGO_Non_VR!.Show();
        Frames(2);

        SceneObject markers = GameController.instance.PointerPanelGO!;
        foreach (pointer each in markers.GetAllInChildren<pointer>()) each.Enabled = false;
        Assert.True(markers.IsActive && SceneObject.Find("Rocket")!.IsActive);
        Assert.Empty(Proofreader.FindOverlaps());
        return (markers, markers.GetAllInChildren<pointer>().First().arrowPrefeb!);
    }
}
