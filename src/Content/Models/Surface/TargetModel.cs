namespace Corvane.Content.Models.Surface;

/// <summary>A ship, gun or building that can be destroyed. It faces +z and stands on the ground, or floats, at y 0.</summary>
/// <param name="AimPoint">Where a marker or a missile should aim, in the root's space.</param>
/// <param name="Wreck">What is left of it, to be placed and turned as the root is.</param>
internal sealed record TargetModel(SceneObject Root, SolidBox[] Solids, Turret[] Turrets, Vector3 AimPoint, WreckModel Wreck);

/// <summary>A weapon's head, which may be turned freely, and the child that its shots leave from. Both point along +z.</summary>
internal sealed record Turret(SceneObject Pivot, SceneObject Muzzle);

/// <summary>Builds the burnt remains of a target, and says where they should burn.</summary>
internal sealed record WreckModel(Func<SceneObject> Build, Vector3[] Fires);
