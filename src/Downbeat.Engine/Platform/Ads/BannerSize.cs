namespace Downbeat.Engine;

/// <summary>The shapes of banner.</summary>
public enum BannerSize
{
    Adaptive,
    MediumRectangle,
}
