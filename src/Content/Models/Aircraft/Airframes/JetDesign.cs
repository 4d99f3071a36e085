using Corvane.Content.Models.Aircraft.Paint;

namespace Corvane.Content.Models.Aircraft.Airframes;

/// <summary>The shape of one jet type. The nose points along +z; paired parts are given for the right side only.</summary>
internal sealed record JetDesign
{
    public required string Name { get; init; }

    /// <summary>The paint it leaves the factory in.</summary>
    public required Livery Livery { get; init; }

    /// <summary>From the nose to the tail.</summary>
    public required Section[] Fuselage { get; init; }

    public required Duct Duct { get; init; }

    public required CanopyShape Canopy { get; init; }

    public required WingStation[] Wing { get; init; }

    /// <summary>The spans at which the flap starts, the aileron takes over from it, and the aileron ends.</summary>
    public required (float Flap, float Aileron, float End) TrailingEdge { get; init; }

    public required Fin Fin { get; init; }

    /// <summary>The thin blade that blends the wing's root into the nose.</summary>
    public WingStation[]? Strake { get; init; }

    /// <summary>An all-moving tail; a jet without one pitches with its flaps.</summary>
    public WingStation[]? Tailplane { get; init; }

    public WingStation[]? Canard { get; init; }

    public Fin? VentralFin { get; init; }

    /// <summary>The one engine lies in the fuselage, and the ducts only feed it.</summary>
    public bool SingleEngine { get; init; }

    public WingTip Tip { get; init; }

    /// <summary>Where the main gear's right leg meets the body.</summary>
    public Vector3 MainGear { get; init; } = new(1.2f, -0.3f, -2.4f);

    public float Nose => Fuselage[0].Z;

    /// <summary>-1 for the left engine and 1 for the right, or the only one.</summary>
    public int[] EngineSides => SingleEngine ? [1] : [-1, 1];

    /// <summary>The cross-section at which the right nozzle, or the only one, begins.</summary>
    public Section Exhaust => SingleEngine ? Fuselage[^1] : Duct.Sections[^1];
}

/// <summary>An air intake and the nacelle behind it. Rake leans the mouth's top forward, sweep its outer side back.</summary>
internal sealed record Duct(Section[] Sections, float Rake = 0, float Sweep = 0, bool ShockCone = false);

/// <summary>The glass between two depths on the fuselage, and the spine that runs on behind it.</summary>
internal sealed record CanopyShape(float Front, float Back, float SpineEnd, float HalfWidth = 0.56f, float Height = 0.66f);

/// <summary>
/// A wing stood on its root at (X, Y) and leant outward by the cant; paired unless it stands on the centre line.
/// </summary>
internal sealed record Fin(float X, float Y, float Cant, WingStation[] Stations)
{
    /// <summary>1 for the right fin and -1 for the left.</summary>
    public int[] Sides => X == 0 ? [1] : [1, -1];

    public Matrix4x4 Frame(int side) =>
        Matrix4x4.CreateRotationZ(float.DegreesToRadians(90 - side * Cant)) * Matrix4x4.CreateTranslation(side * X, Y, 0);
}

/// <summary>What a wing ends in.</summary>
internal enum WingTip
{
    Plain,
    Rail,
    Pod,
}
