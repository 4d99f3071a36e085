namespace Corvane.Game.Core;

public static partial class SceneNames
{
    /// <summary>The scenes that only the older screens lead to.</summary>
    public static class Older
    {
        public const int MissionCount = 6;

        public const string Chooser = "Missions";
        public const string CanopyIntro = "mission2";
        public const string JetStore = "GameStore";
        public const string InfantryStore = "NEWStore";
        public const string Map = "MissionMap3D";
        public const string Controls = "OlderControls";
        public const string Workshop = "Workshop";
        public const string TemplateMenu = "TemplateMenu";
        public const string TemplateStore = "store";
        public const string TemplateLevel = "Level";

        // Names of screens that are gone; each stands for the nearest one that is left.
        public const string SampleMenu = "Mainmenu";
        public const string LevelSelection = "Dunewatch_LevelSelection";
        public const string LevelSelectionStarter = "LevelSelectionStarter";
        public const string Selection = "SelectionScene";
        public const string InfantryMenu = "MainMenu_New";
        public const string InfantryStartMenu = "MainMenu_QRV";
        public const string InfantryLevelSelection = "LevelSelection_QRV";
        public const string InfantryFirstLevel = "Level_QRV_1";

        /// <summary>The scene of a mission of the loop, from 1 to 6, in the plain or the lettered chain.</summary>
        public static string Mission(int number, bool lettered) =>
            FormattableString.Invariant($"Scene{number}{(lettered ? "d" : "")}");

        /// <summary>The number of a scene in one of the two chains, or none for any other scene.</summary>
        public static int? MissionNumber(string scene, bool lettered) =>
            Enumerable.Range(1, MissionCount).Cast<int?>().FirstOrDefault(number => Mission(number!.Value, lettered) == scene);
    }
}
