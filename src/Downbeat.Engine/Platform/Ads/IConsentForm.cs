namespace Downbeat.Engine;

/// <summary>A consent form that is ready to be shown.</summary>
public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
