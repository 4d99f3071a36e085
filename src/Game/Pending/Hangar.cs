/*
 * Exposes a skin changer's smoke trails through a static, nullable instance.
 */
namespace Corvane.Game.Hangar;

public sealed class JetSkinMaterialChanger : Component { public static JetSkinMaterialChanger? instance; public TrailRenderer[] SmokeColorTrailRenderer = []; }
