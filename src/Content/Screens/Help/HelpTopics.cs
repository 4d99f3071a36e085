/*
 * Holds the wording and symbol of each help card as shared, unchanging records. A card becomes
 * visible only when Flat or Stereo builds a plate from it with a prompt, so one record can serve
 * several panels, as Pitch does for both climbing and diving.
 */
namespace Corvane.Content.Screens.Help;

/// <summary>All that the tutorial and the missions' help have to say.</summary>
internal static class HelpTopics
{
    /// <summary>
    /// Fields are initialised from top to bottom, and a card made using "with" copies an earlier
    /// one. Moved above its source, it would copy null and the whole class would fail to load. A
    /// copy keeps whatever it does not name: CockpitLook has Look's symbol and advice under a new
    /// topic, so editing Look changes both. Advice has to fit its box, which on the flat screen is
    /// 720 - 104 - 168 - 24 = 424 wide and 52 tall.
    /// </summary>
    public static readonly HelpCard
        Pitch = new(Icons.Wings, "Climb, dive", "Hold the up or down arrow key, or push the left stick."),
        Turn = new(Icons.Jet, "Turn", "Hold the left or right arrow key, or push the left stick sideways."),
        DragPitch = Pitch with { Advice = "Drag up or down with the left mouse button. The nose stays where you leave it." },
        DragTurn = Turn with { Advice = "Drag left or right with the left mouse button. Arrow keys and stick work too." },
        Look = new(Icons.Eye, "Look around", "Drag with the right mouse button, or use the number pad or the right stick."),
        Cannon = new(Icons.Cannon, "Cannon", "Fire a burst. It hits whatever is close and in your crosshair."),
        Missile = new(Icons.Missile, "Missile", "Launch one. In battle, wait for the lock and it will chase its target."),
        Flares = new(Icons.Flare, "Flares", "Release them. They lure enemy missiles off your tail."),
        View = new(Icons.Camera, "View", "Change to the view from the cockpit."),
        CockpitLook = Look with { Topic = "Look around the cockpit" },
        HeadTracking = new(Icons.Gyro, "Head tracking", "Switch it on, and the view stays where you drag it."),
        TrackedLook = HeadTracking with { Advice = "Look around again. Num 5 or the middle mouse button faces you forward." },
        Drill = new(Icons.Warning, "Emergency drill", "Your jet is about to be shot down. Fly level and be ready to eject."),
        Eject = new(Icons.Eject, "Eject", "The jet is lost. Get out now: a pilot who ejects flies again."),
        FirstRing = new(Icons.Ring, "Autopilot", "The autopilot flies for you. Turn your head to follow the ring."),
        SecondRing = FirstRing with { Advice = "One more ring. In battle, look at a target to fire on it." };

    /// <summary>
    /// GamepadFire must stay below GazeFire, whose symbol and topic it takes. Throttle and LiftOff
    /// share a topic but are separate records, so a new heading for take-off has to be written in
    /// both.
    /// </summary>
    public static readonly HelpCard
        Throttle = new(Icons.Speed, "Take-off", "Open the throttle all the way. The jet can fly from 500 knots."),
        LiftOff = new(Icons.Wings, "Take-off", "You have flying speed. Raise the nose and climb away."),
        Hunt = new(Icons.Radar, "Find the enemy", "Follow the arrows until a target is in your crosshair."),
        Approach = new(Icons.Landing, "Landing", "Ease the throttle back and follow the gates down to the runway."),
        Fire = new(Icons.Target, "Target locked", "Launch a missile, or close in and use the cannon."),
        GazeFire = new(Icons.Target, "Open fire", "Look straight at a target, and the cannon fires by itself."),
        GamepadFire = GazeFire with { Advice = "The right trigger fires the cannon, the left one a missile." };
}
