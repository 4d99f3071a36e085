namespace Corvane.Game.Hangar.Customisation;

// The current item of a carousel is tried on at once, and kept only if it is owned.
public sealed partial class CustomizeJetManager
{
    /// <summary>One for each <see cref="LookKind"/>.</summary>
    public LookCarousel[] Carousels = null!;

    /// <summary>The handler of the item buttons; items are numbered from 0.</summary>
    public void OnLookItemClick(LookKind kind, int item)
    {
        Carousels[(int)kind].Snap.BtnClickSnaping(item);
        Menu?.clickSound();
    }

    /// <summary>The handler of the unlock buttons: buys the list's current item.</summary>
    public void OnUnlockLookClick(LookKind kind)
    {
        LookList list = LookList.Of(kind);
        int item = Carousels[(int)kind].Snap.Item;
        if (list.IsOwned(item) || !Till.Charge(HangarTables.Prices.Looks[kind][item])) return;

        list.Grant(item);
        OnLookItemClick(kind, item);
    }

    protected override void OnCreate()
    {
        foreach (LookKind kind in Enum.GetValues<LookKind>())
        {
            LookCarousel carousel = Carousels[(int)kind];
            carousel.Snap.screens = carousel.Cards.Length;
            carousel.Snap.AfterTargetH += item => TryOn(kind, item);
        }
    }

    /// <summary>Takes off whatever was only tried on.</summary>
    private static void AssignOriginalDecalSkins()
    {
        if (FlownJet is not { } jet) return;

        jet.Wear(JetLookCode.Load(jet.nodes.JetName));
        jet.Changer?.ChangeJetEngineSound(jet.nodes.Look.EngineSound);
    }

    private static void SettingJetCustomizedPreference(LookList list, int item)
    {
        if (FlownJet?.nodes is not { } jet) return;

        jet.Look = list.With(JetLookCode.Load(jet.JetName), item);
        jet.Look.Save(jet.JetName);
    }

    private void SnapToOwnChoice(LookKind kind)
    {
        JetLookCode look = FlownJet is { } jet ? JetLookCode.Load(jet.nodes.JetName) : default;
        Carousels[(int)kind].Snap.BtnClickSnaping(LookList.Of(kind).ItemIn(look));
    }

    private void TryOn(LookKind kind, int item)
    {
        if (!StartCustomization || (int)kind != SelectedTabIndex) return;

        LookList list = LookList.Of(kind);
        if (FlownJet?.Changer is { } changer) list.Preview(changer, item);
        if (kind == LookKind.EngineSound) JetEngineSoundAudioSourceActive();
        if (item == 0) list.Grant(item);
        if (list.IsOwned(item)) SettingJetCustomizedPreference(list, item);
        Carousels[(int)kind].Show(kind, item);
    }
}
