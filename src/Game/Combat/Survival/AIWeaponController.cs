/*
 * Collects the launchers in OnCreate, hands them its settings in Start, and then marks the active
 * one by its index on every update. Firing goes through GetCurrentWeapon, so an index outside the
 * list fires nothing.
 */
namespace Corvane.Game.Combat.Survival;

/// <summary>Gathers the <see cref="AIWeaponLauncher"/>s on and below its object, and keeps one of them active.</summary>
public sealed class AIWeaponController : Component
{
    public IReadOnlyList<string> TargetTag = [Tags.Enemy];
    public bool ShowCrosshair;
    public int CurrentWeapon;

    public List<AIWeaponLauncher> WeaponLists { get; } = [];

    public AIWeaponLauncher? GetCurrentWeapon() => WeaponLists.ElementAtOrDefault(CurrentWeapon).OrNull();

    public void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        LaunchWeapon();
    }

    public void LaunchWeapon() => GetCurrentWeapon()?.Shoot();

    /// <summary>
    /// With three launchers the index runs 0, 1, 2 and back to 0.
    /// </summary>
    public void SwitchWeapon() => CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Count ? CurrentWeapon + 1 : 0;

    protected override void OnCreate() => WeaponLists.AddRange(Object.GetAllInChildren<AIWeaponLauncher>());

    protected override void Start()
    {
        // Copied in Start only, so a TargetTag or ShowCrosshair assigned here later does not reach
        // the launchers.
        foreach (AIWeaponLauncher launcher in WeaponLists)
            (launcher.TargetTag, launcher.ShowCrosshair) = (TargetTag, ShowCrosshair);
    }

    protected override void Update()
    {
        for (int i = 0; i < WeaponLists.Count; i++) WeaponLists[i].OnActive = i == CurrentWeapon;
    }
}
