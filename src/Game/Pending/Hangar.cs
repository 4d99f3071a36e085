namespace Corvane.Game.Hangar;

public sealed partial class AdsManager { public static bool isAdvertInit; public void hideBanner() { } }
public sealed class JetSkinMaterialChanger : Component { public static JetSkinMaterialChanger? instance; public TrailRenderer[] SmokeColorTrailRenderer = []; }
public sealed class starFxController : Component { public static starFxController? myStarFxController; public int ea; }
