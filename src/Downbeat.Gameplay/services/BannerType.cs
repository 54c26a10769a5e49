/// <summary>
/// Names the two places for a banner that AdsManager's bannerType chooses from.
/// </summary>
public enum BannerType
{
    Top = 0,
    Bottom = 1,
}
