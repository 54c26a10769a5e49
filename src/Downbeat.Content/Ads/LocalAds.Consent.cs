/*
 * Plays the consent service and its form in one object. The game calls Update, then LoadForm, then
 * Show, and hears back from a worker thread after each. The answer is kept in the preferences, so
 * the form is required until one is stored, whether yes or no.
 */
namespace Downbeat.Content;

public sealed partial class LocalAds
{
    /// <summary>The preference that holds the answer: 1 accepted, 0 declined.</summary>
    public const string ConsentKey = "AdConsent";

    private sealed class LocalConsent(LocalAds ads) : IConsentService, IConsentForm
    {
        public bool IsFormAvailable => true;

        public bool IsRequired { get; private set; }

        public void Update(bool isUnderAge, Action<string?> updated) => ads.After(RequestTime, () =>
        {
            IsRequired = !Preferences.Has(ConsentKey);
            ads.Answer(() => updated(ads.FailsToUpdateConsent ? "No answer from the consent service." : null));
        });

        public void LoadForm(Action<IConsentForm?, string?> loaded) =>
            ads.After(RequestTime, () => ads.Answer(() => loaded(this, null)));

        public void Show(Action<string?> dismissed) => ads.After(0f, () =>
        {
            // Declared first because the callback captures it. By the time a button is pressed,
            // the form has been assigned.
            SceneObject? form = null;
            form = AdScreens.ConsentForm(hasAccepted =>
            {
                Preferences.Store(ConsentKey, hasAccepted ? 1 : 0);
                IsRequired = false;
                form!.DestroyNow();
                // The world is uncovered before the game hears of the dismissal.
                ads._world.SetCovered(false);
                ads.Answer(() => dismissed(null));
            });
            ads._world.SetCovered(true);
        });
    }
}
