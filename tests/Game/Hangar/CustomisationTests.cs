/*
 * Tries the hangar's customisation screen on the first jet: buying and wearing looks, snapping its
 * carousels, its engine sound and its camera. The constructor builds one carousel for each
 * LookKind in the order of their values, so a kind's number is also its tab and carousel index.
 * Tests compare what is stored for the jet with what it wears, because a look that is tried on
 * changes only the second.
 */
namespace Corvane.Tests.Game.Hangar;

/// <summary>Trying looks on in the hangar, and buying them.</summary>
public sealed class CustomisationTests : HangarTest
{
    private const LookKind Smoke = LookKind.SmokeColour;

    private readonly CustomizeJetManager screen;

    public CustomisationTests() => screen = Place(new CustomizeJetManager
    {
        Tabs = TabRow(CustomizeJetManager.EnginePowerTab + 1),
        EngineCards = CardsOf(EquipmentFamily.Engines),
        Carousels = [.. Enum.GetValues<LookKind>().Select(Carousel)],
    });

    private static string StoredLook => Settings.GetString(HangarTables.Jets[0].FirstName);
    private static Colour WornSmoke => Menu.CurrentActiveJet.Require<JetSkinMaterialChanger>().SmokeColorMaterial!.Colour;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsBoughtIsKeptAndWhatIsOnlyTriedOnIsNot(bool byBackButton)
    {
        // Exactly the price of item 2, so buying it leaves 0 and the attempt to buy item 5 must
        // fail. Item 5 is then worn but not stored, until leaving by either way puts item 2 back.
        Coins = Prices.Looks[Smoke][2];
        screen.OpenTab((int)Smoke);
        screen.OnLookItemClick(Smoke, 2);
        screen.OnUnlockLookClick(Smoke);
        screen.OnLookItemClick(Smoke, 5);
        screen.OnUnlockLookClick(Smoke);
        Assert.Equal((0, "0000000200", JetSkinMaterialChanger.SmokeColours[5]), (Coins, StoredLook, WornSmoke));

        if (byBackButton) Menu.CustomizePanel.Leave();
        else screen.Object.Hide();
        Seconds(1);
        Assert.Equal(("0000000200", JetSkinMaterialChanger.SmokeColours[2]), (StoredLook, WornSmoke));
    }

    [Fact]
    public void ADragSettlesOnTheNearestItemAndTiesGoToTheLower()
    {
        LookCarousel skins = screen.Carousels[(int)LookKind.Skin];
        ScrollView view = skins.Snap.Require<ScrollView>();
        // The items are spread evenly from 0 to 1, so there is one step fewer than there are
        // items.
        float step = 1f / (skins.Cards.Length - 1);
        view.HorizontalPosition = 12.6f * step;
        // Setting the position does not end a drag, so the handler is called by hand. From 12.6
        // steps the list must settle on 13.
        view.DragEnded!();
        Seconds(2);

        Assert.Equal((13, 13 * step, true), (skins.Snap.Item, view.HorizontalPosition, skins.UnlockButton.IsShown));
        // Nine screens make eight steps, so 3.5 / 8 lies midway between 3 and 4 and the lower one
        // wins.
        Assert.Equal(3, new ScrollRectSnap { screens = 9 }.FindNearest(3.5f / 8));
    }

    [Fact]
    public void TheEngineRunsOnlyOnItsOwnTab()
    {
        AudioSource engine = Menu.CurrentActiveJet.Require<AudioSource>();
        screen.OpenTab((int)LookKind.EngineSound);
        Seconds(0.2);
        Assert.True(engine.Enabled);

        screen.OnLookItemClick(LookKind.EngineSound, 1);
        screen.OpenTab(CustomizeJetManager.EnginePowerTab);
        Seconds(0.2);
        Assert.False(engine.Enabled);
    }

    /// <summary>
    /// Key 5 selects the fifth view, so four views are too few and the key must then be ignored.
    /// </summary>
    [Theory]
    [InlineData(false, 5, false)]
    [InlineData(true, 4, false)]
    [InlineData(true, 5, true)]
    public void TheFifthViewsKeyActsOnlyInTheTestModeAndWithinRange(bool testMode, int viewCount, bool moves)
    {
        MenuManager.isGameTestMode = testMode;
        Transform far = Box().At(50, 0, 0).Transform;
        CameraController camera = Place(new CameraController
        {
            views = [.. Enumerable.Repeat(far, viewCount)],
            WingDecalView = far,
            TailDecalView = far,
            SmokeColorView = far,
        });
        Engine.Input.PostKey(Key.Digit5, isDown: true);
        Seconds(1);
        // The view lies at X = 50; passing 1 is enough to show that the camera is on its way.
        Assert.Equal(moves, camera.Transform.Position.X > 1);
    }

    /// <summary>
    /// Takes one card for each price, so the tests follow the length of the price table.
    /// </summary>
    private static LookCarousel Carousel(LookKind kind)
    {
        var snap = new ScrollRectSnap();
        Place(new SceneObject("List").With(new UiRect(), new ScrollView { Content = Place(new UiRect()) }, snap));
        return new(snap, [.. Prices.Looks[kind].Select(_ => new LookCard(Box(), Box()))], Label(), Box());
    }
}
