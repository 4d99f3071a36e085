namespace Corvane.Game.Hangar;
public sealed partial class AdsManager { public static bool isAdvertInit; public void hideBanner() { } }
public sealed class JetSkinMaterialChanger : Component { public static JetSkinMaterialChanger? instance; public TrailRenderer[] SmokeColorTrailRenderer = []; }
