/*
 * Checks how markers make way for the fixed readouts, how the proofreader reports pieces that
 * overlap or leave the screen, and how a help card turns round for Arabic. ShowDisplay builds a
 * small copy of the flight display with a MarkerRoom, which moves markers as frames pass; Frame
 * and the arrow template then add markers to its layer. The proofreader's own tests skip that
 * display and place two pieces by hand, so that nothing moves them apart.
 */
using Corvane.Content.Screens.Flight;
using Corvane.Content.Screens.Help;
using Corvane.Content.Theme;
using Corvane.Playtest.Scripting;
using Corvane.Tests.Platform.Ui;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Tests.Content;

/// <summary>Markers' words and edge arrows that find room on the display, the proofreading of it, and mirrored help.</summary>
public sealed class HudLayoutTests : UiTest
{
    private static readonly Template Arrow = new("Arrow", () => Icon(Icons.Play, 40, Colour.White).Piece(PieceKind.Arrow));

    /// <summary>
    /// Set by ShowDisplay, which has to run before Frame or an arrow is spawned.
    /// </summary>
    private SceneObject markers = null!;

    /// <summary>
    /// The places in these tests are written for this size, where the screen reaches 640 to either
    /// side of the centre and 360 up and down.
    /// </summary>
    public HudLayoutTests() => Display.Resize(1280, 720);

    public static TheoryData<string, Vector2[]> Crowds => new()
    {
        // The readout lies where the words of a frame just above it would go.
        { "over a readout", [new(-376, 70)] },
        { "side by side", [new(0, 0), new(24, 6)] },
        { "three in a heap", [new(100, 100), new(110, 92), new(96, 112)] },
        { "just over the weapons", [new(470, -140)] },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void AMarkersWordsGoWhereTheyCoverNothing(string crowd, Vector2[] frames)
    {
        ShowDisplay();
        foreach (Vector2 place in frames) Frame(place, "1234 m");
        Frames(2);

        // The proofreader is the judge here: wherever the words went, no piece may overlap
        // another.
        Assert.True(Proofreader.FindOverlaps() is [], $"{crowd}: {string.Join(", ", Proofreader.FindOverlaps())}");
    }

    [Fact]
    public void WordsWithRoomStayUnderTheirFrame()
    {
        ShowDisplay();
        SceneObject words = Frame(new Vector2(0, 200), "700 m").RequireChild("Tag");
        // Read before any frame has passed, while the words still have the place that the template
        // gave them.
        Vector2 home = words.Rect.AnchoredPosition;
        Frames(2);

        Assert.Equal(home, words.Rect.AnchoredPosition);
    }

    /// <summary>
    /// Measured from the centre, the counters span -616 to -400 across and -336 to -304 up, so an
    /// arrow 40 wide at (-560, -300) touches them. The one at (500, -300) lies on the weapons, and
    /// (-480, 290) is clear of everything.
    /// </summary>
    [Theory]
    [InlineData(-560, -300, true)]
    [InlineData(500, -300, true)]
    [InlineData(-480, 290, false)]
    public void AnEdgeArrowComesInAlongItsLineUntilItIsClear(float x, float y, bool isInTheWay)
    {
        ShowDisplay();
        SceneObject arrow = Arrow.Spawn(markers);
        var edge = new Vector2(x, y);
        arrow.Rect.AnchoredPosition = edge;
        Frames(1);
        // Put back at the edge, so that the second frame's result is measured from there and not
        // from a place already moved inwards.
        arrow.Rect.AnchoredPosition = edge;
        Frames(1);

        Vector2 place = arrow.Rect.AnchoredPosition;
        // An arrow in the way has to end nearer the centre, while a clear one must not come any
        // nearer.
        Assert.Equal(isInTheWay, place.Length() < edge.Length());
        // The dot product of two unit vectors is 1 only when they point the same way, so the arrow
        // may slide along its line but not sideways.
        Assert.Equal(1, Vector2.Dot(Vector2.Normalize(place), Vector2.Normalize(edge)), 0.001f);
        Assert.Empty(Proofreader.FindOverlaps());
    }

    public static TheoryData<string> Coverings => [.. Covering.Keys];

    /// <summary>What may come to lie on a piece, by the name that the proofreader gives it.</summary>
    private static Dictionary<string, Func<SceneObject>> Covering => new()
    {
        ["Button"] = () => HudButton("Button", Icons.Radar, FlightKeys.Radar, null).Piece(),
        ["Markers/Arrow"] = () => Box("Markers", 40, 40).Holding(Icon(Icons.Play, 40, Colour.White).Named("Arrow").Piece(PieceKind.Arrow)),
        ["TargetFrame/Tag"] = () => Icon(HudArt.TargetBrackets, 60, Colour.White).Named("TargetFrame")
            .Holding(HudPanel("Tag", 64, 18).Piece(PieceKind.Label)),
        ["HelpCard"] = () => HudPanel("HelpCard", 160, 60).Piece(),
    };

    [Theory]
    [MemberData(nameof(Coverings))]
    public void TheProofreaderNamesWhatLiesOnAPiece(string covering)
    {
        // The meter reaches from 24 to 128 across and from 24 to 56 up, so a cover pinned at (100,
        // 20) lies on its right end, and one at (300, 200) is well clear.
        SceneObject meter = HudPanel("Meter", 104, 32).Pin(Anchor.BottomLeft, 24, 24).Piece();
        SceneObject cover = Covering[covering]().Pin(Anchor.BottomLeft, 100, 20);
        Show(meter, cover);
        Assert.Equal([$"{covering} over Meter"], Proofreader.FindOverlaps());

        cover.Pin(Anchor.BottomLeft, 300, 200);
        Frames(1);
        Assert.Empty(Proofreader.FindOverlaps());
    }

    [Theory]
    [InlineData("Markers/Arrow")]
    [InlineData("TargetFrame/Tag")]
    public void TheProofreaderNamesAMarkerCutOffAtTheEdge(string covering)
    {
        // A negative offset pushes the piece 20 past the left edge; the same offset inwards brings
        // it back whole.
        SceneObject cover = Covering[covering]().Pin(Anchor.BottomLeft, -20, 200);
        Show(cover);
        Assert.Equal([$"{covering} cut off"], Proofreader.FindStrays());

        cover.Pin(Anchor.BottomLeft, 20, 200);
        Frames(1);
        Assert.Empty(Proofreader.FindStrays());
    }

    [Theory]
    [InlineData(LanguageId.Default, 0, 1)]
    [InlineData(LanguageId.Arabic, 1, 0)]
    public void AHelpCardLeadsWithItsSymbolAndWordsOnTheSideWhereItsLanguageBegins(int language, float symbolSide, float promptSide)
    {
        // Set before the card is built, because the card picks its sides while it is being built.
        LocalizationManager.currentLanguageID = language;
        SceneObject card = HelpTopics.Fire.Flat(Box("Prompt", 40, 40));

        UiRect symbol = card.RequireChild("Symbol").Rect, words = card.RequireChild(nameof(HelpCard.Advice)).Rect;
        // An anchor of 0 is the left edge and 1 the right. Symbol and words share the side where
        // reading begins, and the prompt takes the other.
        Assert.Equal((symbolSide, symbolSide, promptSide),
            (symbol.AnchorMin.X, words.AnchorMin.X, card.RequireChild("PromptWell").Rect.AnchorMin.X));
        Assert.Equal(
            language == LanguageId.Arabic ? Align.End : Align.Start, card.RequireChild(nameof(HelpCard.Topic)).Require<Text>().Style.Horizontal);
    }

    /// <summary>The speed readout and a row of counters, as the flight display has them, and a layer of markers.</summary>
    private void ShowDisplay()
    {
        markers = Box("Markers");
        SceneObject screen = Show(
            HudPanel("SPD", 104, 46).Offset(-376, 24).Piece(),
            HudPanel("Counters", 216, 32).Pin(Anchor.BottomLeft, 24, 24).Piece(),
            HudPanel("Weapons", 160, 160).Pin(Anchor.BottomRight, 24, 24).Piece(),
            markers);
        // Added after Show, since it needs the canvas of the finished screen.
        screen.With(new MarkerRoom(screen.Require<Canvas>()));
    }

    private SceneObject Frame(Vector2 place, string distance)
    {
        SceneObject frame = HudMarkers.TargetFrame.Spawn(markers);
        frame.Rect.AnchoredPosition = place;
        // The words are given a distance as in play, so that the tag has text when room is sought
        // for it.
        frame.Require<OnscreenPointerAdjuster>().DistanceText!.Value = distance;
        return frame;
    }
}
