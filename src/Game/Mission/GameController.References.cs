namespace Corvane.Game.Mission;

// What the play scene gives the controller. Scenes differ in what they have, so a missing piece only skips its step.
public sealed partial class GameController
{
    // Gameplay panels
    public SceneObject? gameplayPanel;
    public SceneObject? gameplayPanel_VR;
    public SceneObject? PointerPanelGO;
    public SceneObject? InteractableButtonsGO;
    public SceneObject? InteractableThrottleSliderGO;
    public SceneObject? GuiddedMissileButtonGO;
    public SceneObject? BulletsFireButtonGO;
    public SceneObject? pausebtnObj;
    public SceneObject? VR_Gyro_GuidedMissileGO1;
    public SceneObject? VR_Gyro_GuidedMissileGO2;

    /// <summary>The "ready?" card. Without it the mission cannot be paused.</summary>
    public SceneObject? calliberatePanel;

    // Cameras
    public SceneObject? MainCameraGO;

    /// <summary>The object that carries the chase camera's look-around.</summary>
    public SceneObject? mainCamObj;

    public SceneObject? FinalCutSceneGO;

    // Banners: each text lies in a box that is shown and hidden as a whole.
    public Text? GreenBGtext;
    public Text? RedBGtext;
    public SceneObject? GreenText_VR;
    public SceneObject? RedText_VR;

    // Counters and reload boxes
    public Text? EnemiesCounter;
    public Text? normalMissiles;
    public Text? guidedMissiles;
    public Text? NormalBullets;
    public Text? txtTotalCannons;
    public SceneObject? ReloaderMissileGO;
    public SceneObject? ReloaderCannonGO;

    // Minimap and radar
    public SceneObject? minimapGO_Non_VR;
    public SceneObject? MinimapCamera_;
    public SceneObject? Minmap2_;
    public List<SceneObject> Enimies_ = [];

    // Landing guide
    public SceneObject? LandingUI;
    public SceneObject? LandingUI_Non_VR;
    public SceneObject? LandingUI_VR;
    public Transform? LandingPos;
    public SceneObject? LandingJetImitator;
    public SceneObject? LandingJetImitatorUpward;
    public SceneObject? LandingGO;
    public SceneObject? LandingGO_takeoffRunway;
    public SceneObject? LandingPointer;
    public SceneObject? LandingPointerVR_L;
    public SceneObject? LandingPointerVR_R;
    public SceneObject? helpPanel;
    public SceneObject? helpPanelTutorial;
    public SceneObject? landingTyresSnd;
    public SceneObject? refuelingCanvas;

    // Sound. The controller's own object carries the source that its clicks play on.
    public AudioSource? BGMusicGO;
    public AudioClip? buttonClickSound;
    public AudioClip? PlayerMetalHitSound;
    public AudioClip? PlayerGlassHitSound;
    public SceneObject? missionCompleteSndEffect;
    public SceneObject? missionFailedSndEffect;

    // Enemies, and the pools of splashes that missiles and bullets raise
    public SceneObject? EnemyOfFirstLevel;
    public SceneObject? CarrierShipEnemy;
    public List<SceneObject> waterSplashEffect = [];
    public List<SceneObject> SmallWaterSplashEffect = [];
}
