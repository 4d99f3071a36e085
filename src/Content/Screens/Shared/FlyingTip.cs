/*
 * Holds the one list of tips that AdvertBanners turns into pages and AdvertCards into posters,
 * both in the order given here.
 */
namespace Corvane.Content.Screens.Shared;

/// <summary>A piece of advice that the advert cards and banners pass on.</summary>
internal sealed record FlyingTip(Texture Icon, string Title, string Advice)
{
    /// <summary>
    /// Neighbours share a set of advert cards, so moving a tip changes its partner. A seventh tip
    /// would reach the banners but no card, unless AdvertCards gains a fourth showpiece.
    /// </summary>
    public static readonly IReadOnlyList<FlyingTip> All =
    [
        new(Icons.Flare, "Spoil their aim", "Drop flares when the missile alert sounds, and it will chase them instead."),
        new(Icons.Fuel, "Stay low, fly longer", "Above 1100 ft the engines burn twice the fuel. What you save is paid in coins."),
        new(Icons.Eject, "Save the pilot", "Eject from a lost jet in time: you keep your pilot and earn a bonus."),
        new(Icons.Star, "Three stars", "Finish a mission with at least 80% health to earn every star."),
        new(Icons.Landing, "Happy landings", "Line up early, close the throttle and keep the wings level."),
        new(Icons.Missile, "Wait for the lock", "Keep a target ahead until the lock mark closes, then launch."),
    ];
}
