/*
 * Builds one marker canvas for each eye, with the target frames, place markers, gun warnings and
 * lock marks. Both come from EyeOf, which differs between the eyes only in the marker type, the
 * lock component and the canvas it is given. StereoHud holds them in its combat object, so they
 * come and go with it. The lock state flows one way, from left to right.
 */
using Corvane.Content.Screens.Flight;
using Corvane.Content.Templates.Combat;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Stereo;

/// <summary>The frames and lock marks over targets, which each eye has a canvas of its own for.</summary>
internal static class StereoTargets
{
    private const float LockMarkSize = 136;

    /// <summary>
    /// These templates are static, so both eyes and each later Build share them.
    /// </summary>
    private static readonly Template Landing = HudMarkers.PlaceMarker(Icons.Landing, OnscreenPointerAdjuster.LandingDistance);
    private static readonly Template Intrusion = HudMarkers.PlaceMarker(Icons.Warning, OnscreenPointerAdjuster.IntrusionDistance);
    private static readonly Template Ring = HudMarkers.PlaceMarker(Icons.Ring, OnscreenPointerAdjuster.LandingDistance);

    public static SceneObject[] Build(GameController mission)
    {
        // Both lock components are made before either canvas, because SharedLocks needs the pair.
        var left = new Aim_OnScreen_VR_Left();
        var right = new Aim_OnScreen_VR_Right { IamForVR = true };
        return
        [
            EyeOf<pointer_Left>(Eye.Left, left, out mission.LandingPointerVR_L),
            EyeOf<pointer_Right>(Eye.Right, right, out mission.LandingPointerVR_R).With(new SharedLocks(left, right)),
        ];
    }

    /// <summary>
    /// Fills the fields of the given locks while the canvas is put together and attaches them last,
    /// when their marks and rectangle are set. The landing markers are handed out for the mission
    /// to keep.
    /// </summary>
    private static SceneObject EyeOf<TMarkers>(Eye eye, EyeMarkers locks, out SceneObject landing)
        where TMarkers : StereoMarkers, new()
    {
        // Makes a new component for each tag, so a range set on one group leaves the others alone.
        static SceneObject Markers(string tag, Template marker) =>
            Box($"{tag}Markers").With(new TMarkers { EnemyTag = tag, indicatorPrefeb = marker });

        landing = Markers(Tags.LandingPoint, Landing);
        // Without a Row, or with one that is no landing practice, the markers start hidden, but
        // the mission still gets them.
        landing.SetShown(PlayState.Row is { IsLandingPractice: true });
        SceneObject screen = EyeScreen($"{eye}Eye", ScreenOrder.Hud - 1, eye);
        return screen.With(new MarkerRoom(screen.Require<Canvas>()))
            .Holding(Combatants.EnemyTags.Select(tag =>
                Markers(tag, HudMarkers.TargetFrame).Set<TMarkers>(frames => frames.CrowdRange = HudMarkers.CrowdRange)))
            .Holding(landing, Markers(Tags.IntrusionPoint, Intrusion), Markers(Tags.TutorialRing, Ring))
            .Holding(Markers(Tags.Bunker, HudMarkers.GunWarning).Set<TMarkers>(guns => guns.Range = HudMarkers.GunWarningRange))
            .Holding(LockMark(LockMarks.Cannon, out locks.Aim_ForBullets_VR))
            .Holding(LockMark(LockMarks.Missile, out locks.Aim_ForMissiles_VR))
            .As(out locks.CanvasRect).With(locks);
    }

    /// <summary>
    /// What is hidden is the box; the Image handed out is the picture inside it.
    /// </summary>
    private static SceneObject LockMark(Texture picture, out Image mark) =>
        Box("Lock").Hidden().Holding(Picture(picture, LockMarkSize, LockMarkSize).As(out mark));

    /// <summary>The launchers tell only the left eye what they have locked on to.</summary>
    private sealed class SharedLocks(EyeMarkers left, EyeMarkers right) : Component
    {
        /// <summary>
        /// Overwrites the right eye's four values, empty targets included, so a lock has to be set
        /// on the left.
        /// </summary>
        protected override void LateUpdate()
        {
            (right.EnemyGOForBullets, right.ShowBulletAim) = (left.EnemyGOForBullets, left.ShowBulletAim);
            (right.EnemyGOforMissiles, right.ShowMissilesAim) = (left.EnemyGOforMissiles, left.ShowMissilesAim);
        }
    }
}
