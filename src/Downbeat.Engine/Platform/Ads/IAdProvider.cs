namespace Downbeat.Engine;

/// <summary>
/// A source of ads. It may be called, and may call back, on any thread; an error is a message, or null for none.
/// </summary>
public interface IAdProvider
{
    IConsentService Consent { get; }

    void Initialise(Action? done);

    IBanner CreateBanner(string unitId, BannerSize size, AdPosition position);

    void Load(AdKind kind, string unitId, Action<IFullScreenAd?, string?> loaded);
}
