namespace Corvane.Game.Hangar.Customisation;

/// <summary>The customisation screen, on its panel: the flown jet's five lists of look items, and its engine.</summary>
public sealed partial class CustomizeJetManager : Component
{
    /// <summary>The tabs before it are the <see cref="LookKind"/>s.</summary>
    public const int EnginePowerTab = 5;

    private const float EngineRestartSeconds = 0.1f;
    private const string OpenedEvent = "Jet Customization";

    /// <summary>One for each <see cref="LookKind"/>, and then the engines'.</summary>
    public HangarTab[] Tabs = null!;

    /// <summary>One for each offer of <see cref="EquipmentFamily.Engines"/>.</summary>
    public EquipmentCard[] EngineCards = null!;

    public Text? totalCashTxt;

    /// <summary>The screen is open, and the jet may be wearing something that was not bought.</summary>
    private bool StartCustomization;

    public int SelectedTabIndex { get; private set; }

    private static MenuManager? Menu => MenuManager.Instance;

    private static JetSerializedData? FlownJet => Menu?.CurrentActiveJet.OrNull()?.Get<JetSerializedData>();

    /// <summary>The handler of the tab buttons.</summary>
    public void OpenTab(int tab)
    {
        // The tabs can still be pressed while they slide away, and nothing would undo their view afterwards.
        if (!StartCustomization) return;

        LookKind? kind = tab == EnginePowerTab ? null : (LookKind)tab;
        SelectedTabIndex = tab;
        HangarTab.Select_SelectedTab(Tabs, tab);
        Present(kind);
        Menu?.Dark_BG?.SetShown(kind is null);
        Menu?.clickSound();

        if (kind is { } list) SnapToOwnChoice(list);
        else CheckForUnlockEngines();
    }

    /// <summary>Buys or selects an engine; they are numbered from 1.</summary>
    public void OnEnginePowerItemClick(int enginePowerNo)
    {
        EquipmentFamily.Engines.Choose(enginePowerNo);
        CheckForUnlockEngines();
    }

    protected override void OnEnable()
    {
        StartCustomization = true;
        Menu?.CustomizePanel.Leaving += Leave;
        OpenTab((int)LookKind.Skin);
        if (OncePerRun.IsFirst(OpenedEvent)) Analytics.Custom(OpenedEvent);
        Update();
    }

    protected override void OnDisable()
    {
        Menu?.CustomizePanel.Leaving -= Leave;
        Leave();
    }

    protected override void Update() => totalCashTxt?.SetNumber(TopBarCashFlasherEffect.ShownBalance);

    private static void ActiveJetSound(bool val) => FlownJet?.Object.Switch<AudioSource>(val && Options.SoundOn);

    private static void ActiveJetSmokeLineMenu(bool val) => FlownJet?.Changer?.SmokeLineMenu?.SetShown(val);

    private static void InvokeJetSound() => ActiveJetSound(true);

    private void CheckForUnlockEngines() => EquipmentFamily.Engines.Show(EngineCards);

    private void JetEngineSoundAudioSourceActive()
    {
        ActiveJetSound(false);
        CallAfter(EngineRestartSeconds, InvokeJetSound);
    }

    /// <summary>Turns the camera to what a list changes, and lets only its own list trail smoke or run the engine.</summary>
    private void Present(LookKind? kind)
    {
        CancelAllCalls();
        ActiveJetSound(false);
        ActiveJetSmokeLineMenu(kind == LookKind.SmokeColour);
        if (CameraController.instance is not { } camera) return;

        if (kind == LookKind.TailDecal) camera.TailDecalClicked();
        else if (kind == LookKind.WingDecal) camera.WingDecalClicked();
        else if (kind == LookKind.SmokeColour) camera.SmokeColorClicked();
        else camera.DefaultViewClicked();
    }

    private void Leave()
    {
        if (!StartCustomization) return;

        StartCustomization = false;
        Tabs[EnginePowerTab].ItemBar.Hide();
        Present(null);
        AssignOriginalDecalSkins();
    }
}
