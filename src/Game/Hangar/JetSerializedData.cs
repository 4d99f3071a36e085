namespace Corvane.Game.Hangar;

/// <summary>Dresses a jet in its stored look. In the hangar it also strips the jet down to a model.</summary>
public sealed class JetSerializedData : Component
{
    public node nodes = null!;

    /// <summary>The parts that a jet on display does not show.</summary>
    public SceneObject[] objsToBeOff = [];

    /// <summary>The look that the jet wears, as it is sent to the other players of a match.</summary>
    public string skin_info => nodes.Look.ToString();

    /// <summary>The changer of the model that shows.</summary>
    public JetSkinMaterialChanger? Changer => Object.GetInChildren<JetSkinMaterialChanger>() ?? JetSkinMaterialChanger.instance;

    /// <summary>Before the components that it takes off.</summary>
    public override int Order => PlayOrder.FlightModel - 1;

    /// <summary>Dresses another player's jet in the look that they sent.</summary>
    public void MultiPlayerSkinInfo(string? info_) => Wear(JetLookCode.Parse(info_));

    /// <summary>Puts on a look without storing it. The engine sound is left to the customisation screen.</summary>
    public void Wear(JetLookCode look)
    {
        nodes.Look = look;
        if (Changer is not { } changer) return;

        changer.ChangeJetSkin(look.Skin);
        changer.ChangeJetTailDecal(look.TailDecal);
        changer.ChangeJetWingDecal(look.WingDecal);
        changer.ChangeJetSmokeColor(look.SmokeColour);
    }

    protected override void OnCreate()
    {
        if (!PlayState.InMainMenu) return;

        foreach (Component part in Object.Components.ToArray().Where(IsForFlying))
        {
            part.Enabled = false;
            part.Destroy();
        }

        Object.Switch<AudioSource>(false);
        foreach (SceneObject part in objsToBeOff) part.Hide();
    }

    protected override void Start()
    {
        bool isRemote = Object.GetInParents<UdpReceiveTransform>() is not null;
        if (!isRemote) Wear(JetLookCode.Load(nodes.JetName));
    }

    private static bool IsForFlying(Component part) => part
        is DamageManager or JetController or FlightOnHit1 or CameraSwitch or JetFireScript or FuelDecreaser or AutoPilotController
        or enemyJetRayCast or FindingAngleBetweenObjects or MyPlayerScript or DeleteDogFightModeThings or EngineController
        or Body or SoundController;
}
