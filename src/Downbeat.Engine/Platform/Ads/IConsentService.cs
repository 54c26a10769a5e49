namespace Downbeat.Engine;

/// <summary>Asks the player for consent to ads, and remembers the answer.</summary>
public interface IConsentService
{
    bool IsFormAvailable { get; }

    bool IsRequired { get; }

    void Update(bool isUnderAge, Action<string?> updated);

    void LoadForm(Action<IConsentForm?, string?> loaded);
}
