/*
 * Gives code a constant for each outside page, whose text has to equal the name in
 * data/services.json, so a renamed entry must be changed in both places.
 */
namespace Corvane.Game.Core;

/// <summary>The outside pages, as data/services.json names them.</summary>
public static class LinkNames
{
    public const string DeveloperPage = "developerPage";
    public const string StorePage = "storePage";
    public const string PrivacyPage = "privacyPage";
    public const string SocialPage = "socialPage";
    public const string Stoneward = "stoneward";
    public const string Brackfell = "brackfell";
    public const string Ironmarsh = "ironmarsh";
}
