using System.Text.Json.Serialization;

namespace Corvane.Game.Hangar.Customisation;

/// <summary>The five lists of look items, in the order of their tabs.</summary>
[JsonConverter(typeof(NamedMembers<LookKind>))]
public enum LookKind
{
    Skin,
    TailDecal,
    WingDecal,
    SmokeColour,
    EngineSound,
}

/// <summary>What sets one list of look items apart from the others. An item that is bought is owned for every jet.</summary>
internal sealed record LookList(
    string KeyPrefix,
    Func<JetLookCode, int> ItemIn,
    Func<JetLookCode, int, JetLookCode> With,
    Action<JetSkinMaterialChanger, int> Preview)
{
    private static readonly LookList[] All =
    [
        new("JetSkin", look => look.Skin, (look, n) => look with { Skin = n }, (jet, n) => jet.ChangeJetSkin(n)),
        new("JetTailDecal", look => look.TailDecal, (look, n) => look with { TailDecal = n },
            (jet, n) => jet.ChangeJetTailDecal(n)),
        new("JetWingDecal", look => look.WingDecal, (look, n) => look with { WingDecal = n },
            (jet, n) => jet.ChangeJetWingDecal(n)),
        new("JetSmokeColor", look => look.SmokeColour, (look, n) => look with { SmokeColour = n },
            (jet, n) => jet.ChangeJetSmokeColor(n)),
        new("JetEngineSound", look => look.EngineSound, (look, n) => look with { EngineSound = n },
            (jet, n) => jet.ChangeJetEngineSound(n)),
    ];

    public static LookList Of(LookKind kind) => All[(int)kind];

    public bool IsOwned(int item) => item == 0 || Settings.IsTrue(Keys.BoughtKey(KeyPrefix, item));

    public void Grant(int item) => Settings.SetFlag(Keys.BoughtKey(KeyPrefix, item), true);
}
