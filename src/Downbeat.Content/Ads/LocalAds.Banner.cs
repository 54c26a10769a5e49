/*
 * Stands for one banner of the game, whose card is built when its request succeeds. Load, Show,
 * Hide and Destroy may be called from another thread, since they put their work on the provider's
 * agenda, which runs on the main thread. The fields are touched by that work alone, so they need
 * no lock.
 */
namespace Downbeat.Content;

public sealed partial class LocalAds
{
    private sealed class Banner(LocalAds ads, string unitId, BannerSize size, AdPosition position) : IBanner
    {
        private SceneObject? _card;
        private bool _isHidden;
        private bool _isDestroyed;

        public event Action? Loaded;

        public event Action? Impression;

        public void Load() => ads.Request(unitId, error =>
        {
            // A banner destroyed while its request was under way must not appear afterwards. A
            // failed load raises no event.
            if (error is not null || _isDestroyed)
                return;

            _card = AdScreens.Banner(size, position, ads.NextTip);
            // Applies a Hide that came before there was a card.
            _card.IsActive = !_isHidden;
            ads.Answer(Loaded);
            ads.Answer(Impression);
        });

        public void Show() => SetHidden(false);

        public void Hide() => SetHidden(true);

        public void Destroy() => ads.After(0f, () =>
        {
            _isDestroyed = true;
            _card?.DestroyNow();
        });

        private void SetHidden(bool isHidden) => ads.After(0f, () =>
        {
            _isHidden = isHidden;
            _card?.IsActive = !isHidden;
        });
    }
}
