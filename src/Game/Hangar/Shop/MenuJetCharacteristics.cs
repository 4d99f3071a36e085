/*
 * Keeps the wall in step with the hangar's choice: LateUpdate compares the menu's SelectedJet with
 * the jet last drawn, and has the wall rewritten when they differ. Without a menu the wall stays
 * as it is.
 */
namespace Corvane.Game.Hangar.Shop;

/// <summary>The hangar's wall: the names and figures of the jet on display.</summary>
public sealed class MenuJetCharacteristics : Component
{
    private const float LoneNameHeight = -5, FirstNameHeight = -2.78f;

    /// <summary>Its anchored height is set here, so it needs a box of its own.</summary>
    public Text jetFirstName = null!;

    public Text jetLastName = null!;
    public Text? speedVal_text, stealthVal_text, fireRateVal_text, weaponsVal_text, armourVal_text, maneuverabilityVal_text;

    /// <summary>
    /// No jet has the index -1, so the first LateUpdate that finds a menu fills the wall.
    /// </summary>
    private int shownJet = -1;

    public void menuJetWallCharacteristicsChanger(int jetNum)
    {
        shownJet = jetNum;
        JetsCharacteristicsValues jet = HangarTables.Jets[jetNum];
        jetFirstName.Value = jet.FirstName;
        jetLastName.ShowKey(jet.LastName);
        speedVal_text?.SetNumber(jet.Speed, " km/h");
        stealthVal_text?.SetNumber(jet.Stealth, "%");
        fireRateVal_text?.SetNumber(jet.FireRate, "/min");
        weaponsVal_text?.SetNumber(jet.Weapons);
        armourVal_text?.SetNumber(jet.Armour, " mm");
        maneuverabilityVal_text?.SetNumber(jet.Manoeuvrability, " g");

        UiRect name = jetFirstName.Rect;
        // A jet with an empty last name has its first name at -5, and otherwise at -2.78. The X of
        // the layout is kept.
        name.AnchoredPosition = name.AnchoredPosition with { Y = jet.LastName is "" ? LoneNameHeight : FirstNameHeight };
    }

    protected override void LateUpdate()
    {
        if (MenuManager.Instance is { } menu && menu.SelectedJet != shownJet) menuJetWallCharacteristicsChanger(menu.SelectedJet);
    }
}
