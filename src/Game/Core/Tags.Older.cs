/*
 * Groups further tags under Tags.Older, so callers write the qualifier and these values stay apart
 * from the main list.
 */
namespace Corvane.Game.Core;

public static partial class Tags
{
    /// <summary>The tags of the older missions and the prototypes.</summary>
    public static class Older
    {
        public const string GunLauncher = "gunl";
        public const string MissileLauncher = "missilel";
        public const string GuidedLauncher = "guided";
        public const string EnemyBase = "EnemyBase";
        public const string ClosingSequence = "MissionComplete";
        /// <summary>
        /// The text to match is "Respawn"; the constant's own name appears in no tag.
        /// </summary>
        public const string RollZone = "Respawn";
        public const string Cube = "cub";
        public const string Arms = "arms";
    }
}
