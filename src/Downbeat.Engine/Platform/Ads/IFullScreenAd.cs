namespace Downbeat.Engine;

/// <summary>A loaded ad that can be shown once, and pauses the game while it is.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Impression;

    event Action? Closed;

    event Action<string>? FailedToShow;

    bool CanShow { get; }

    void Show(Action<AdReward>? rewarded = null);

    void Destroy();
}
