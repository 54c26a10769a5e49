namespace Downbeat.Content;

/// <summary>The app-wide ad and analytics services, with the ad service's panels.</summary>
public static class AdServices
{
    /// <summary>Adds them for the rest of the run; a world without an ad provider goes without.</summary>
    public static void Add()
    {
        if (World.Current.Ads is null || AdsManager.Instance is { IsAlive: true })
            return;

        var service = new SceneObject("Ads");
        Canvas canvas = Kit.Canvas("Ad panels", AdScreens.PanelOrder, service).Hidden();
        service.Add<FirebaseHandler>();
        service.Add(new AdsManager
        {
            adMode = AdMode.Test,
            androidBannerTopId = "example/banner-top",
            androidBannerBottomId = "example/banner-bottom",
            androidBannerRectId = "example/banner-rectangle",
            androidInterstitialId = "example/interstitial",
            androidRewardedId = "example/rewarded",
            androidAppOpenId = "example/app-open",
            androidBannerTestId = "test/banner",
            androidInterstitialTestId = "test/interstitial",
            androidRewardedTestId = "test/rewarded",
            androidAppOpenTestId = "test/app-open",
            Canves = canvas.SceneObject,
            LoadAdPanel = AddCountdown(canvas),
            NoAdPOPUPPanel = AddNotice(
                canvas, "NoAd", "NO AD AVAILABLE", Icons.Video, "Please try again in a moment.", retry: null),
            NoInternetPOPUPPanel = AddNotice(
                canvas, "NoInternet", "NO CONNECTION", Icons.Warning, "The game waits until you are back online.",
                retry: () => AdsManager.Instance!.OnClickTryAgainInter()),
        });
        new SceneObject("Spare rewarded ad").Add<RewardedAdManager>();
    }

    /// <summary>
    /// It takes the input, since an ad must not break into a resumed fight, so it dims the screen to make plain that
    /// nothing under it can be pressed. It covers the banner strip at the top, clear of the panels and buttons that an ad
    /// follows.
    /// </summary>
    private static SceneObject AddCountdown(Widget canvas)
    {
        // It comes at once, without fading in: the banner under it would show through.
        Image panel = canvas.AddPanel("Countdown", new Box(Theme.Night.WithAlpha(0.35f)), fadesIn: false);
        Image plate = panel.AddImage("Plate", Place.Top(0, 2, 476, 58), Theme.Panel with { Radius = 14 });
        plate.AddText("AD BREAK IN", Place.Centre(-32, 0, 190, 30), 19, style: Theme.Caption);
        Image disc = plate.AddImage("Disc", Place.Centre(96, 0, 46, 46), Theme.Neon(Theme.Cyan, Theme.Blue));
        panel.SceneObject.Add(new UpdateCounter { CounterText = disc.AddText("", Place.Fill, 30, Theme.Night) });
        return panel.SceneObject;
    }

    private static SceneObject AddNotice(Widget canvas, string name, string title, Figure icon, string message, Action? retry)
    {
        Dialog dialog = canvas.AddDialog(name, title, 560, retry is null ? 270 : 360);
        dialog.Body.AddIcon(icon, Place.Top(0, 6, 68, 68), Theme.Gold);
        dialog.Body.AddText(message, Place.TopRow(92, 32), 22, Theme.Muted, style: Theme.Body);
        if (retry is not null)
            dialog.Body.AddButton("Try again", Place.Bottom(0, 0, 280, 62), retry, ButtonLook.Primary, Icons.Restart)
                .FocusedFirst();
        return dialog.Root;
    }
}
