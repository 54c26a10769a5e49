public sealed partial class AdsManager
{
    private IBanner? bannerTop;
    private IBanner? bannerBottom;
    private IBanner? bannerRect;

    public void LoadBannerTop()
    {
        // Any banner type other than Top puts this banner at the bottom edge.
        AdPosition edge = bannerType == BannerType.Top ? AdPosition.Top : AdPosition.Bottom;
        bannerTop = Replace(bannerTop, androidBannerTopId, BannerSize.Adaptive, edge);
        // Attached before Load, so that no impression can come ahead of its handler. Before
        // consent has ended the banner is null, and both steps are skipped.
        bannerTop?.Impression += Posted(() => LogAdImpression(androidBannerTopId, "topbanner"));
        bannerTop?.Load();
    }

    public void ShowBannerTop() => WhileOnline(bannerTop)?.Show();

    public void HideBannerTop() => WhileOnline(bannerTop)?.Hide();

    public void LoadBannerBottom()
    {
        if (StopAds)
            return;

        bannerBottom = Replace(bannerBottom, androidBannerBottomId, BannerSize.Adaptive, AdPosition.Bottom);
        bannerBottom?.Load();
    }

    /// <summary>
    /// Builds a new banner each time, because HideBannerBottom destroys the old one instead of
    /// hiding it.
    /// </summary>
    public void ShowBannerBottom()
    {
        if (IsInternetAvailable)
            LoadBannerBottom();
    }

    public void HideBannerBottom()
    {
        bannerBottom?.Destroy();
        bannerBottom = null;
    }

    public void LoadBannerRect()
    {
        bannerRect = Replace(bannerRect, androidBannerRectId, BannerSize.MediumRectangle, RectbannerType);
        // A rectangle hides itself once loaded, so loading it ahead of time does not leave it on
        // screen.
        bannerRect?.Loaded += Posted(HideBannerRect);
        bannerRect?.Impression += Posted(() => LogAdImpression(androidBannerRectId, "rectbanner"));
        bannerRect?.Load();
    }

    public void ShowBannerRect()
    {
        if (WhileOnline(bannerRect) is { } banner)
            banner.Show();
        else
            LoadBannerRect();
    }

    public void HideBannerRect() => WhileOnline(bannerRect)?.Hide();

    public void ShowAllBanner()
    {
        LoadBannerTop();
        LoadBannerBottom();
        LoadBannerRect();
    }

    public void HideAllBanner()
    {
        HideBannerTop();
        HideBannerBottom();
        HideBannerRect();
    }

    /// <summary>
    /// Goes by what the connection watchdog last saw. Offline it yields null, which turns a show or
    /// hide through it into nothing.
    /// </summary>
    private static IBanner? WhileOnline(IBanner? banner) => IsInternetAvailable ? banner : null;

    /// <summary>
    /// The old banner is destroyed even when no new one may be made. Callers must store the result,
    /// null included, or their field would keep a destroyed banner.
    /// </summary>
    private IBanner? Replace(IBanner? old, string productionId, BannerSize size, AdPosition position)
    {
        old?.Destroy();
        return HasConsentEnded ? _provider.CreateBanner(UnitFor(productionId, androidBannerTestId), size, position) : null;
    }
}
