namespace Corvane.Game.Hud;

/// <summary>Marks every object of one tag on the HUD. Its own object is anchored at the middle of a canvas.</summary>
public abstract class TargetMarkers : Component
{
    protected static Colour OutOfRangeColour => MarkerColours.OutOfRange;

    public string EnemyTag = Tags.EnemyJet;

    /// <summary>An image anchored at the middle, which may carry an <see cref="OnscreenPointerAdjuster"/>.</summary>
    public Template? indicatorPrefeb;

    /// <summary>An image anchored at the middle, whose art points down.</summary>
    public Template? arrowPrefeb;

    /// <summary>Whether the stereo view projects these markers with its second eye.</summary>
    public bool IamForVR;

    public bool showHealthbar = true;

    /// <summary>A target that is further away gets no frame.</summary>
    public float Range = float.PositiveInfinity;

    /// <summary>Beyond this distance only the nearest target is marked, or the far ones would pile up on the horizon.</summary>
    public float CrowdRange = float.PositiveInfinity;

    private readonly MarkerPool indicatorPool = new();
    private readonly MarkerPool arrowPool = new();
    private Canvas? canvas;

    /// <summary>After the cameras have moved, or the markers would trail their targets by a frame.</summary>
    public override int Order => PlayOrder.Markers;

    protected static SceneObject? Player => SceneObject.FindWithTag(Tags.Player);

    protected Vector2 CanvasSize => (canvas ??= Object.GetInParents<Canvas>())?.Size ?? Display.Size;

    /// <summary>Which way to look for a point, as a direction on the screen. It holds behind the camera too.</summary>
    protected static Vector2 Bearing(Camera camera, SceneObject target)
    {
        Transform eye = camera.Transform;
        Vector3 seen = eye.InverseTransformDirection(target.Transform.PrecisePosition - eye.PrecisePosition);
        var bearing = new Vector2(seen.X, seen.Y).Normalized;
        return bearing == Vector2.Zero ? -Vector2.UnitY : bearing;
    }

    protected static Colour ColourOf(string tag) => tag switch
    {
        Tags.EnemyJet or Tags.Enemy or Tags.CarrierShipEnemy or Tags.OilRigEnemy or Tags.EnemyHeli or Tags.Bunker =>
            MarkerColours.Hostile,
        Tags.TutorialRing => Colour.Clear,
        Tags.IntrusionPoint => MarkerColours.Intrusion,
        _ => MarkerColours.Friendly,
    };

    protected static float? HealthOf(SceneObject target) =>
        target.Get<DamageManager>() is { StartingHealth: > 0 } holder ? (float)holder.HP / holder.StartingHealth : null;

    protected static int DistanceTo(SceneObject target, SceneObject player) => (int)target.Transform.DistanceTo(player.Transform);

    protected sealed override void LateUpdate()
    {
        Camera? secondEye = IamForVR && ControlScheme.IsVr ? CameraSwitch.instance?.VR_CamSecondPart : null;
        if ((secondEye.OrNull() ?? Camera.Main) is { } camera) Paint(camera);
        indicatorPool.EndFrame();
        arrowPool.EndFrame();
    }

    protected abstract void Paint(Camera camera);

    /// <summary>The distance up to which the targets of a tag are marked.</summary>
    protected float Reach(Camera camera, string tag)
    {
        float nearest = float.PositiveInfinity;
        foreach (SceneObject target in SceneObject.AllWithTag(tag))
            nearest = MathF.Min(nearest, camera.Transform.DistanceTo(target.Transform));
        return MathF.Max(CrowdRange, nearest);
    }

    /// <summary>Puts a marker over the target, raised by a share of the canvas, and says whether the target is in view.</summary>
    protected bool TryMark(Camera camera, SceneObject target, out OnscreenPointerAdjuster? details, float raise = 0)
    {
        details = null;
        if (camera.Transform.DistanceTo(target.Transform) > Range) return false;

        Vector3 seen = camera.WorldToPicture(target.Transform.PrecisePosition);
        if (seen is not { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }) return false;
        if (indicatorPrefeb is null) return true;

        Image marker = indicatorPool.Take(indicatorPrefeb, Object);
        marker.Colour = ColourOf(target.Tag);
        marker.Rect.AnchoredPosition = new Vector2(seen.X - 0.5f, seen.Y - 0.5f + raise) * CanvasSize;
        if (showHealthbar) details = marker.Get<OnscreenPointerAdjuster>();
        return true;
    }

    protected Image? PlaceArrow(Vector2 place, Vector2 bearing)
    {
        if (arrowPrefeb is null) return null;

        Image arrow = arrowPool.Take(arrowPrefeb, Object);
        arrow.Rect.AnchoredPosition = place;
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(bearing.X, -bearing.Y) * Calc.RadToDeg);
        return arrow;
    }
}
