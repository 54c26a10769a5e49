/*
 * Runs a single full-screen ad from showing to closing. Show uses the ad up and either reports a
 * failure or opens the card, which covers the world. For a rewarded ad, Watch then counts real
 * seconds on the world's ticks until the reward is due. Close ends the watching, removes the card
 * and uncovers the world before the game is told.
 */
namespace Downbeat.Content;

public sealed partial class LocalAds
{
    private sealed class FullScreenAd(LocalAds ads, AdKind kind) : IFullScreenAd
    {
        private const float SecondsToReward = 5f;

        /// <summary>The game hears of the closing once it is running again.</summary>
        private const float ClosingTime = 0.1f;

        private AdCard _card = null!;
        private Action<AdReward>? _rewarded;
        private float _watched;

        public event Action? Opened;

        public event Action? Impression;

        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public void Destroy() => CanShow = false;

        public void Show(Action<AdReward>? rewarded = null)
        {
            // Read before it is cleared, since the work below runs later and would find false. A
            // second Show therefore ends in FailedToShow.
            bool wasFresh = CanShow;
            (CanShow, _rewarded) = (false, rewarded);
            ads.After(0f, () =>
            {
                if (!wasFresh || ads.FailsToShow || ads._world.IsPaused)
                    ads.Answer(() => FailedToShow?.Invoke("The ad could not be shown."));
                else
                    Open();
            });
        }

        private void Open()
        {
            _card = new AdCard(ads.NextTip(), Close);
            if (kind == AdKind.Rewarded)
                ads._world.Ticked += Watch;
            ads._world.SetCovered(true);
            ads.Answer(Opened);
            ads.Answer(Impression);
        }

        private void Watch(float realSeconds)
        {
            _watched += realSeconds;
            _card.ShowReward(_watched, SecondsToReward);
            if (_watched < SecondsToReward)
                return;

            // Unsubscribing here grants the reward once, however long the card stays open.
            ads._world.Ticked -= Watch;
            ads.Answer(() => _rewarded?.Invoke(new AdReward("unlock", 1)));
        }

        private void Close()
        {
            // Closing before 5 seconds are up forfeits the reward. If Watch is not subscribed,
            // this does nothing.
            ads._world.Ticked -= Watch;
            _card.Root.DestroyNow();
            ads._world.SetCovered(false);
            ads.After(ClosingTime, () => ads.Answer(Closed));
        }
    }
}
