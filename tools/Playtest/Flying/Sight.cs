namespace Corvane.Playtest.Flying;

/// <summary>
/// Turns the screen into a <see cref="Glimpse"/>: the frames and arrows of the display, its read-outs, the lock marks, and the
/// horizon and crosshair of the picture. It reads what is drawn, and nothing else of the world.
/// </summary>
internal sealed class Sight
{
    // Markers and arrows are copies of their templates, and carry the copy's name.
    private const string EnemyFrame = "TargetFrame" + Template.CopySuffix, RunwayDiamond = "PlaceMarker" + Template.CopySuffix;
    private const string EdgeArrow = "EdgeArrow" + Template.CopySuffix;
    private const string FrameDistance = "Distance", RunwayDistance = OnscreenPointerAdjuster.LandingDistance;
    private const string Lever = "Throttle", Grip = "Grip", Track = "Track";
    private const string GuideBoxes = "LandingGuide", LineBox = "Line", HeightBox = "Height", GroundLine = "Ground";
    private const string GuideMarkHolder = "Origin";
    private const string MissileLockMark = "MissileLock";
    private const string CardPrompt = "PromptWell", KeyCap = "Cap";
    private const string MissileAlert = "Missile Alert!";
    private const string KnotsUnit = " kn", AltitudeUnit = " ft";

    private const float Faint = 0.02f;

    /// <summary>
    /// Where the crosshair was last seen, from the middle of the picture: it stays there while it is hidden, and it is the
    /// middle itself, over the jet's nose, where no crosshair has been seen.
    /// </summary>
    private Vector2 noseOnScreen;

    /// <summary>The elements of the display from the last look, front to back as they are drawn.</summary>
    private UiElement[] elements = [];

    public Glimpse Look()
    {
        if (Camera.Main is not { } camera) return Glimpse.Blank;

        elements = [.. Engine.Current.Ui.Arrange().ToArray().Where(IsSeen)];
        var picture = new Picture(camera);
        Vector2? crosshair = Crosshair(camera);
        if (crosshair is { } seen) noseOnScreen = seen - picture.Middle;

        LandingGuide? guide = Guide();
        Vector3 nose = picture.RayThrough(picture.Middle + noseOnScreen);
        Vector2? runwayArrow = Arrows(picture, isEnemy: false).Cast<Vector2?>().FirstOrDefault();
        return new Glimpse
        {
            IsFlying = (crosshair is not null || guide is not null) && Figure(AltitudeUnit) is not null,
            // Nothing in the picture moves: the game's clock has stopped for a card.
            IsFrozen = Clock.Rate == 0,
            NoseElevation = picture.ElevationOf(nose),
            Enemy = Frames(EnemyFrame, FrameDistance, picture, nose).Cast<Sighting?>()
                .MinBy(sighting => MathF.Abs(sighting!.Value.Bearing)),
            Runway = Frames(RunwayDiamond, RunwayDistance, picture, nose).Cast<Sighting?>().FirstOrDefault(),
            EnemyArrows = [.. Arrows(picture, isEnemy: true)],
            RunwayArrow = runwayArrow,
            CannonLocked = HasMark(ObjectNames.CannonLockMark),
            MissileLocked = HasMark(MissileLockMark),
            MissileAlert = Texts().Any(text => text.Value == LocalizationManager.Translate(MissileAlert)),
            Knots = Figure(KnotsUnit),
            Altitude = Figure(AltitudeUnit),
            Throttle = LeverPosition(),
            Guide = guide,
            CardKey = Texts().FirstOrDefault(text => text.Object.Parent?.Name == KeyCap && IsIn(text.Object, CardPrompt))?.Value,
        };
    }

    private static bool IsSeen(UiElement element) =>
        element.Source is Graphic graphic && graphic.Alpha * element.Alpha > Faint && element.IsInView && !element.IsFocusRing;

    /// <summary>The chase view's crosshair is a mark in the picture, out ahead of the jet; the cockpit has its own.</summary>
    private static Vector2? Crosshair(Camera camera)
    {
        if (CameraSwitch.instance is not { } view) return null;

        SceneObject aim = view.c ? view.Cockpit_Aim : view.NormalAim;
        if (!aim.IsActive || aim.GetInChildren<CrossHair_Working>() is not { MyAim.Enabled: true }) return null;

        Vector3 seen = camera.WorldToScreen(aim.Transform.PrecisePosition);
        return seen.Z > 0 ? new Vector2(seen.X, seen.Y) : null;
    }

    private IEnumerable<Sighting> Frames(string frameName, string distanceName, Picture picture, Vector3 nose)
    {
        foreach (UiElement frame in elements)
        {
            if (frame.Source.Object.Name != frameName) continue;

            Vector3 ray = picture.RayThrough(frame.ScreenRect.Centre);
            string? label = Texts()
                .FirstOrDefault(text => text.Object.Name == distanceName && text.Object.IsWithin(frame.Source.Object))?.Value;
            yield return new Sighting(picture.BearingOf(ray, from: nose), picture.ElevationOf(ray), Leading(label));
        }
    }

    /// <summary>The arrow's art points down; turned, it points at what it stands for.</summary>
    private IEnumerable<Vector2> Arrows(Picture picture, bool isEnemy)
    {
        foreach (UiElement arrow in elements)
        {
            if (arrow.Source.Object.Name != EdgeArrow || arrow.Source is not Image { Colour: var colour }) continue;
            if (colour.R > colour.G != isEnemy) continue;

            Vector2 pointing = Vector2.TransformNormal(-Vector2.UnitY, arrow.ToScreen);
            yield return picture.Upright(pointing.Normalized);
        }
    }

    private static bool HasMark(string name)
    {
        foreach (OverlayItem item in Engine.Current.Ui.OverlayItems)
            if (item.Picture?.Name == name) return true;
        return false;
    }

    private IEnumerable<Text> Texts() => elements.Select(element => element.Source).OfType<Text>();

    private int? Figure(string unit) => Texts().Where(text => text.Value.EndsWith(unit, StringComparison.Ordinal))
        .Select(text => Leading(text.Value)).FirstOrDefault(figure => figure is not null);

    private float? LeverPosition()
    {
        Rect? track = Part(Lever, Track), grip = Part(Lever, Grip);
        if (track is not { Height: > 0 } rail || grip is not { } handle) return null;
        return Calc.Clamp01((handle.Centre.Y - rail.Y) / rail.Height);
    }

    private LandingGuide? Guide()
    {
        Rect? line = Part(GuideBoxes, LineBox), height = Part(GuideBoxes, HeightBox), ground = Part(HeightBox, GroundLine);
        Rect? jet = Innermost(LineBox), climb = Innermost(HeightBox);
        if (line is not { } across || height is not { } up || ground is not { } floor || jet is not { } mark
            || climb is not { } riser)
            return null;

        return new LandingGuide((mark.Centre.X - across.Centre.X) / (across.Width / 2), (riser.Centre.Y - floor.Y) / up.Height);
    }

    /// <summary>The rectangle of a part of the display, by its name and that of what holds it.</summary>
    private Rect? Part(string holder, string name)
    {
        foreach (UiElement element in elements)
        {
            SceneObject item = element.Source.Object;
            if (item.Name == name && item.Parent?.Name == holder) return element.ScreenRect;
        }
        return null;
    }

    /// <summary>The last thing drawn inside a box of the landing guide: the jet's mark, which lies over the box's art.</summary>
    private Rect? Innermost(string box)
    {
        for (int i = elements.Length - 1; i >= 0; i--)
        {
            SceneObject item = elements[i].Source.Object;
            if (item.Parent is { Name: GuideMarkHolder } holder && holder.Parent?.Name == box)
                return elements[i].ScreenRect.Intersect(elements[i].Clip);
        }
        return null;
    }

    private static bool IsIn(SceneObject item, string holderName)
    {
        for (SceneObject? holder = item.Parent; holder is not null; holder = holder.Parent)
            if (holder.Name == holderName) return true;
        return false;
    }

    private static int? Leading(string? label)
    {
        int digits = label?.TakeWhile(char.IsAsciiDigit).Count() ?? 0;
        return digits > 0 ? int.Parse(label.AsSpan(0, digits), System.Globalization.CultureInfo.InvariantCulture) : null;
    }

    /// <summary>The geometry of the picture: which way is up in it, as the horizon shows, and how wide its lens is.</summary>
    private readonly struct Picture(Camera camera)
    {
        private readonly Rect pixels = camera.PixelRect;
        private readonly Vector2 extent = camera.HalfExtent(camera.Aspect);

        /// <summary>The sky's way, in the picture's frame: the horizon runs square to it, through the eye's level.</summary>
        private readonly Vector3 up = camera.Transform.InverseTransformDirection(Vector3.Up).Normalized;

        public Vector2 Middle => pixels.Centre;

        public Vector3 RayThrough(Vector2 pixel)
        {
            Vector2 share = (pixel - pixels.Centre) / (pixels.Size / 2);
            return new Vector3(share * extent, 1).Normalized;
        }

        public float ElevationOf(Vector3 ray) => MathF.Asin(Calc.Clamp(Vector3.Dot(ray, up), -1, 1)) * Calc.RadToDeg;

        /// <summary>How far round to the right of one ray another lies, along the horizon.</summary>
        public float BearingOf(Vector3 ray, Vector3 from)
        {
            Vector3 flatRay = ray - up * Vector3.Dot(ray, up), flatFrom = from - up * Vector3.Dot(from, up);
            return MathF.Atan2(Vector3.Dot(Vector3.Cross(flatFrom, flatRay), up), Vector3.Dot(flatFrom, flatRay)) * Calc.RadToDeg;
        }

        /// <summary>A direction on the screen, turned so that the horizon is level.</summary>
        public Vector2 Upright(Vector2 onScreen)
        {
            var sky = new Vector2(up.X, up.Y);
            if (sky == Vector2.Zero) return onScreen;
            sky = sky.Normalized;
            return new Vector2(onScreen.X * sky.Y - onScreen.Y * sky.X, onScreen.X * sky.X + onScreen.Y * sky.Y);
        }
    }
}
