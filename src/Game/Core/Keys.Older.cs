/*
 * Keeps the older screens' settings keys in a nested class, so that a caller has to write
 * Keys.Older and cannot mistake them for the keys of similar name outside it. Fixed keys are
 * constants, while keys for a mission, a jet or an item are built by the methods from a number or
 * a kind. Numbers are formatted invariantly, which gives the same key in any culture.
 */
using static System.FormattableString;

namespace Corvane.Game.Core;

public static partial class Keys
{
    /// <summary>The keys that only the older screens use.</summary>
    public static class Older
    {
        // The mission loop
        public const string Level = "level";
        public const string UnlockedLevel = "UnLockedLevel";
        /// <summary>
        /// Separate from the outer NoOfGuidedMissiles, so writing one count leaves the other as it
        /// was.
        /// </summary>
        public const string GuidedMissiles = "guidedmissile";
        public const string Missiles = "Missiles";
        public const string Boosts = "boosts";

        // Menus and control panels
        public const string SoundVolume = "sound";
        public const string MusicVolume = "music";
        public const string Consent = "GDPR_Policy";
        public const string Helicopter = "helinum";
        public const string TouchControlsOnly = "GameControls";
        public const string Exhibit = "WorkshopExhibit";

        // The stores
        public const string JetSelected = "JetSelected";
        public const string SilencerPurchased = "SilencerPurchased";
        public const string TotalBullets = "TotalBullets";
        public const string TotalHealthKits = "TotalHealthKits";
        public const string HandgunBullets = "M1911_Bullets";
        public const string SubmachineGunBullets = "MP5_Bullets";
        public const string SniperBullets = "Sniper_Bullets";
        public const string Grenades = "Total_Grenade";
        public const string Level4Clear = "level4Clear";
        public const string Level7Clear = "level7Clear";
        public const string ClearedLevels = "ClearedlevelNum";
        public const string StoreReturn = "currentSceneNumber";

        // The kinds of the infantry store's items, which begin their keys
        public const string Gun = "Gun";
        public const string Armour = "Armour";
        public const string BodyArmour = "BodyArmour";
        public const string HeadArmour = "HeadArmour";
        public const string HealthKit = "HealthKit";
        public const string Bullets = "Bullets";

        /// <summary>
        /// Star(4) gives "star4", whereas the outer LevelStarsKey(4) gives "level4starsGiven"; the
        /// two hold separate values.
        /// </summary>
        public static string Star(int mission) => Invariant($"star{mission}");

        /// <summary>
        /// Ends in "Purchased", so JetPurchased(2) does not read what JetBoughtKey(2) writes under
        /// "Jet2Bought".
        /// </summary>
        public static string JetPurchased(int jet) => Invariant($"Jet{jet}Purchased");

        /// <summary>
        /// Gives the same text as the outer BoughtKey for equal arguments, so a kind must not share
        /// its name with a hangar family.
        /// </summary>
        public static string Bought(string kind, int item) => Invariant($"{kind}{item}Bought");

        /// <summary>
        /// One key for the whole kind, such as "GunEquipped", with no item number in it.
        /// </summary>
        public static string Equipped(string kind) => $"{kind}Equipped";

        /// <summary>
        /// One key for each item: EverEquipped("Gun", 3) gives "Gun3Equipped", beside the single
        /// "GunEquipped" of the kind.
        /// </summary>
        public static string EverEquipped(string kind, int item) => Invariant($"{kind}{item}Equipped");
    }
}
