/*
 * Makes the campaign map's pins and tells the arrow keys how to move between them. Build returns
 * one array with the tutorial at index 0 and the missions after it, and that index is also the
 * stop on the route and the level used to find the selected pin. Each mission's pin carries three
 * faces and an unlock offer, all hidden at first and handed out through MissionDetails, so that
 * other code can show the ones that apply. Link needs the array from Build and must run after it.
 */
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Map;

/// <summary>The buttons on the campaign map: the tutorial's, and one for each mission.</summary>
internal static class MissionPins
{
    private const float Size = 60;

    private static readonly Plate Rim = Plates.Pill with
    {
        From = Palette.Night,
        To = Palette.Night,
        Halo = 10,
        HaloColour = Colour.Black.WithAlpha(0.45f),
    };

    private static readonly Plate Locked = Round(Plates.Card), Current = Round(Plates.Primary), Cleared = Round(Plates.Reward);

    public static MissionDetails[] Build(NewMissionSelection map)
    {
        // The order matters: Theatre.StopOf and Link both go by position in this array.
        MissionDetails[] pins =
            [Tutorial(map), .. Enumerable.Range(Levels.FirstMission, Levels.LastMission).Select(n => Mission(map, n))];
        for (int stop = 0; stop < pins.Length; stop++)
        {
            // Stops are measured from the map's top left corner, offsets from its centre with Y
            // upwards. A stop at 0, 0 gives minus half the width and height, and with Y negated
            // below the pin lands in the top left corner.
            Vector2 place = Theatre.StopOf(stop) - new Vector2(Theatre.Width, Theatre.Height) / 2;
            pins[stop].Pin.Offset(place.X, -place.Y);
        }

        return pins;
    }

    /// <summary>Lets the arrows follow the route sideways, however it winds, and leave it upwards and downwards.</summary>
    public static void Link(MissionDetails[] pins, Control above, Control below, Control? besideAbove)
    {
        Control[] route = [.. pins.Select(details => details.Pin.Require<Control>())];
        foreach ((int stop, Control pin) in route.Index())
        {
            // Null for the tutorial, whose details never set this group.
            Control? offer = pins[stop].UnLockBtnLvlItemsGroup?.Require<Control>();
            // Stops at both ends of the route: with 20 pins, a step right from index 19 stays at
            // 19. The cast drops fractions, so a step must be at least 1 to move.
            Control Along(Vector2 step) => route[Math.Clamp(stop + (int)step.X, 0, route.Length - 1)];
            // Sideways is tested first and so wins over a diagonal step. Downwards leads to the
            // unlock offer while it is running, and otherwise to the control below.
            pin.Neighbour = step => step.X != 0 ? Along(step) : step.Y > 0 ? above : offer is { IsRunning: true } ? offer : below;
            // Up from the offer has no sideways part, so Along returns the pin that the offer
            // hangs from.
            offer?.Neighbour = step => step.Y < 0 ? below : Along(step);
        }

        // Leads back to the selected pin whatever the direction; a negative level falls back to
        // the tutorial.
        below.Neighbour = _ => route[Math.Max(PlayState.Level, 0)];
        // A step right goes to besideAbove if there is one. Other steps, and a missing neighbour,
        // lead to the selected pin.
        above.Neighbour = step => (step.X > 0 ? besideAbove : null) ?? route[Math.Max(PlayState.Level, 0)];
    }

    /// <summary>The sights round the selected pin.</summary>
    public static SceneObject Marker() => Box(nameof(Marker)).With(new Pulse { Amount = 0.1f }).Holding(
        Enumerable.Range(0, 2).Select(side => Box("Arm").Turned(0, 0, 90 + 180 * side).Holding(
            Icon(Icons.Pointer, 34, Palette.Night).Offset(0, -Size / 2 - 22)
                .Holding(Icon(Icons.Pointer, 24, Palette.AmberLight).Offset(0, -1)))));

    /// <summary>
    /// Gives a plate a corner as large as the pin itself, which suits it to the round rim.
    /// </summary>
    private static Plate Round(Plate plate) => plate with { Cut = 0, Corner = Size, Border = 2 };

    private static MissionDetails Tutorial(NewMissionSelection map) => Described(Levels.Tutorial,
        Pin("Tutorial", () => map.MissionBtnClick(Levels.Tutorial)).Holding(
            Surface("Face", Round(Plates.Secondary)).Stretch(2).Holding(Icon(Icons.Wings, 40)),
            Tag(104).Holding(Caption("Tutorial").Coloured(Palette.Text).FullWidth(8))));

    private static MissionDetails Mission(NewMissionSelection map, int mission)
    {
        string number = Digits.Of(mission);
        // The handler captures this call's own mission number, so each pin reports its own. The
        // three faces fill the same place; code that shows one has to hide the others.
        SceneObject pin = Pin($"Mission{number}", () => map.MissionBtnClick(mission)).Holding(
            Face("Locked", Locked, number, Palette.Muted).Keep(out SceneObject locked).Holding(
                Surface("Padlock", Rim).Sized(26, 26).Pin(Anchor.BottomRight, -6, -6)
                    .Holding(Icon(Icons.Lock, 15, Palette.Muted))),
            Face("Current", Current, number, Palette.OnAmber).Keep(out SceneObject current).Holding(
                Surface("Jet", Rim).Sized(34, 34).Pin(Anchor.Top, 0, -42).Holding(Icon(Icons.Jet, 24, Palette.AmberLight))),
            Face("Cleared", Cleared, number, Palette.Text).Keep(out SceneObject cleared).Holding(
                Tag(80).Holding(Stars(out SceneObject[] stars, size: 20))),
            Offer(map).Pin(Anchor.Bottom, 0, -46).Keep(out SceneObject offer).Hidden());
        // Adds the looks that only missions have. The tutorial's details go without them, so
        // readers of the array must allow for that.
        return Described(mission, pin) with
        {
            LockedLook = locked,
            LevelCurrentBirdIcon = current,
            ClearedLook = cleared,
            UnLockBtnLvlItemsGroup = offer,
            LevelClearedStarGroup = stars,
        };
    }

    /// <summary>
    /// The handler receives no mission number, so every pin's offer makes the same call.
    /// </summary>
    private static SceneObject Offer(NewMissionSelection map) =>
        BareButton("Unlock", Plates.Secondary, map.UnlockSpecificLvlBtn).Sized(120, 34).Holding(
            Icon(Icons.Unlocked, 18).Pin(Anchor.Left, 12),
            Price(Digits.Of(NewMissionSelection.UnlockPrice)).TypeSize(16).Inset(left: 32, right: 6));

    private static MissionDetails Described(int level, SceneObject pin)
    {
        Briefing orders = Briefing.Of(level);
        return new MissionDetails(pin, orders.Title, orders.Story, orders.Objective);
    }

    private static SceneObject Pin(string name, Action choose) => BareButton(name, Rim, choose).Sized(Size, Size);

    private static SceneObject Face(string name, Plate plate, string number, Colour ink) =>
        Surface(name, plate).Stretch(2).Holding(Value(number).TypeSize(24).Tall(36).Coloured(ink)).Hidden();

    /// <summary>A small dark plate that hangs under a pin.</summary>
    private static SceneObject Tag(float width) => Surface(nameof(Tag), Rim).Sized(width, 26).Pin(Anchor.Bottom, 0, -32);
}
