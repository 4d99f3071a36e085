namespace Corvane.Content.Models.Aircraft;

/// <summary>
/// One copy of a player's jet, and the parts of it that the rules move, paint or hang things on. Points are in the root's
/// space. Moving surfaces rest at no rotation on a fixed hinge, turned so that the flight model's angles deflect them rightly.
/// </summary>
internal sealed record JetModel
{
    public required string Name { get; init; }

    /// <summary>Holds everything else, and has no components of its own.</summary>
    public required SceneObject Root { get; init; }

    public required MeshRenderer Body { get; init; }

    /// <summary>The moving surfaces, which wear the same material as the body.</summary>
    public required IReadOnlyList<MeshRenderer> OtherSkinned { get; init; }

    public required Texture OwnSkin { get; init; }

    /// <summary>This copy's material for the skins on sale: the atlas, scaled to one cell.</summary>
    public required Material AtlasMaterial { get; init; }

    public required SpriteRenderer TailDecal { get; init; }
    public required SpriteRenderer WingDecal { get; init; }

    public required Pair<Transform> Ailerons { get; init; }
    public required Pair<Transform> Stabilisers { get; init; }

    /// <summary>One or two.</summary>
    public required IReadOnlyList<Transform> Rudders { get; init; }

    /// <summary>Holds the three legs, which start down.</summary>
    public required SceneObject Gear { get; init; }

    public required GearLeg NoseLeg { get; init; }
    public required Pair<GearLeg> MainLegs { get; init; }

    /// <summary>Turns about its rear edge: a negative pitch opens it.</summary>
    public required SceneObject Canopy { get; init; }

    public required SceneObject Pilot { get; init; }
    public required SceneObject Seat { get; init; }

    /// <summary>The missiles under the wings and on their tips, for show.</summary>
    public required SceneObject Stores { get; init; }

    /// <summary>Each has an emitter whose start speed, 1 to 15, sets its length. With one engine the two burn as one.</summary>
    public required Pair<SceneObject> Flames { get; init; }

    /// <summary>The glow at each nozzle, made for start sizes of 8 to 14.</summary>
    public required IReadOnlyList<ParticleEmitter> Exhausts { get; init; }

    public required Pair<Vector3> WingTips { get; init; }
    public required Pair<Vector3> GunMounts { get; init; }
    public required Pair<Vector3> MissileMounts { get; init; }
    public required Vector3 Eye { get; init; }

    /// <summary>The box around the fuselage and wings, about the root, without fins or gear.</summary>
    public required Vector3 Size { get; init; }
}

/// <summary>Something that a jet has on each side.</summary>
internal readonly record struct Pair<T>(T Left, T Right)
{
    /// <summary>From a maker that is given -1 for the left and 1 for the right.</summary>
    public static Pair<T> Of(Func<int, T> make) => new(make(-1), make(1));

    public T[] Both => [Left, Right];
}
