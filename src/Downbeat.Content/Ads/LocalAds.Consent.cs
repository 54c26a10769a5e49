namespace Downbeat.Content;

public sealed partial class LocalAds
{
    private sealed class LocalConsent(LocalAds ads) : IConsentService, IConsentForm
    {
        private const string AnswerKey = "AdConsent";

        public bool IsFormAvailable => true;

        public bool IsRequired { get; private set; }

        public void Update(bool isUnderAge, Action<string?> updated) => ads.After(RequestTime, () =>
        {
            IsRequired = !Preferences.Has(AnswerKey);
            ads.Answer(() => updated(null));
        });

        public void LoadForm(Action<IConsentForm?, string?> loaded) =>
            ads.After(RequestTime, () => ads.Answer(() => loaded(this, null)));

        public void Show(Action<string?> dismissed) => ads.After(0f, () =>
        {
            SceneObject? form = null;
            form = AdScreens.ConsentForm(hasAccepted =>
            {
                Preferences.Store(AnswerKey, hasAccepted ? 1 : 0);
                IsRequired = false;
                form!.DestroyNow();
                ads._world.SetCovered(false);
                ads.Answer(() => dismissed(null));
            });
            ads._world.SetCovered(true);
        });
    }
}
