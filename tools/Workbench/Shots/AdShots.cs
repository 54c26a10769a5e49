/*
 * Maps shot names to functions that bring a world to the screen where an ad or a panel shows. The
 * helpers build on each other: Fight goes through Menu, and Menu accepts the form that Consent
 * opens.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The consent form, the ads and the ad service's panels, over the screens on which a player meets them.</summary>
public static class AdShots
{
    private const float UntilAllLoaded = 7f;

    private static AdsManager Ads => AdsManager.Instance!;

    public static Dictionary<string, Action<World>> All => new()
    {
        ["ad-consent"] = world => Consent(world),
        ["ad-banner"] = world => Fight(world),
        ["ad-all-banners"] = world => Then(Menu(world), AllBanners, 1f),
        ["ad-countdown"] = world => Fight(world).Click("Pause").Run(1.3f),
        ["ad-interstitial"] = world => Menu(world).Click("Play").Run(4f),
        ["ad-rewarded"] = world => Menu(world).Click("Video").Run(2.2f),
        ["ad-none"] = world => Then(Menu(world), Ads.NoAdPOPUP, 1f),
        ["ad-offline"] = world => Then(Fight(world), () => world.IsInternetReachable = false, 6f),
    };

    /// <summary>
    /// The pause is taken as the sign that the form is up, so the run stops there.
    /// </summary>
    private static World Consent(World world) => world.Open(Game.FirstScene, 0f).RunUntil(() => world.IsPaused);

    private static World Fight(World world)
    {
        Menu(world);
        // The level is stored before the arena is opened, as a playthrough does too.
        SavedGame.Choose(GameMode.Levels, 3);
        return world.Open(Disco.Arena.Name, UntilAllLoaded);
    }

    private static World Menu(World world)
    {
        Preferences.Store(LoadingSc.FirstTimeKey, 1);
        return Consent(world).Click("Accept").Run(UntilAllLoaded);
    }

    private static void AllBanners()
    {
        Ads.ShowAllBanner();
        // The delay ends within the one second that Then runs, so this banner gets into the
        // picture as well.
        Ads.CallAfter(0.6f, Ads.ShowBannerRect);
    }

    private static void Then(World world, Action act, float seconds)
    {
        act();
        world.Run(seconds);
    }
}
