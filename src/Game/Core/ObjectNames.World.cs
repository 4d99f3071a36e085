/*
 * Spells out the names of the sun, the clouds, the camera rigs and the crosshairs. The strings
 * have to match the objects' names, so renaming an object means changing its constant here as
 * well.
 */
namespace Corvane.Game.Core;

public static partial class ObjectNames
{
    // Scenery
    public const string Sun = "Directional light";
    /// <summary>
    /// The three generators differ only in their endings, so the shared beginning does not tell one
    /// height from another.
    /// </summary>
    public const string LowClouds = "CloudsGeneratorDown";
    public const string MiddleClouds = "CloudsGeneratorMiddle";
    public const string HighClouds = "CloudsGeneratorUp";
    public const string CorridorClouds = "CloudMobile";

    // Cameras and their crosshairs
    public const string CameraGuide = "CamHelper";
    public const string CameraOrbiter = "CameraOrbiter";
    public const string ChaseCameraParent = "MainCameraParent";
    public const string CockpitCrosshair = "crosshair2";
    public const string CockpitAim = "AimVR";
    public const string AimSprite = "AimSprite";
}
