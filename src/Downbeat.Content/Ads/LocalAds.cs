using System.Collections.Concurrent;

namespace Downbeat.Content;

/// <summary>
/// An ad provider that needs no network: its ads are cards with tips about the game. It behaves as a real one would,
/// taking a moment over every request and answering on another thread.
/// </summary>
public sealed partial class LocalAds : IAdProvider
{
    private const float RequestTime = 0.25f;

    private readonly World _world;
    private readonly List<(double Due, Action Work)> _agenda = [];
    private readonly ConcurrentQueue<Action> _answers = [];
    private readonly Lock _answering = new();
    private double _now;
    private int _tipsShown;

    public LocalAds(World world)
    {
        _world = world;
        Consent = new LocalConsent(this);
        world.Ticked += Advance;
    }

    /// <summary>Raised on the main thread with the unit of every ad that is asked for.</summary>
    public event Action<string>? Requested;

    public IConsentService Consent { get; }

    /// <summary>For tests: makes every load fail.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>For tests: makes every full-screen ad fail to show.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>For tests: makes the consent update answer with an error.</summary>
    public bool FailsToUpdateConsent { get; set; }

    public void Initialise(Action? done) => After(RequestTime, () => Answer(done));

    public IBanner CreateBanner(string unitId, BannerSize size, AdPosition position) => new Banner(this, unitId, size, position);

    public void Load(AdKind kind, string unitId, Action<IFullScreenAd?, string?> loaded) => Request(unitId, error =>
    {
        FullScreenAd? ad = error is null ? new FullScreenAd(this, kind) : null;
        Answer(() => loaded(ad, error));
    });

    private void Request(string unitId, Action<string?> settle)
    {
        After(0f, () => Requested?.Invoke(unitId));
        After(RequestTime, () => settle(!_world.IsInternetReachable ? "No connection." : FailsToLoad ? "No ad to show." : null));
    }

    /// <summary>Does some work on the main thread after a real time, whichever thread asks.</summary>
    private void After(float seconds, Action work) => _world.Post(() => _agenda.Add((_now + seconds, work)));

    /// <summary>Calls the game back from a worker, in the order in which things happened.</summary>
    private void Answer(Action? callback)
    {
        if (callback is null)
            return;

        _answers.Enqueue(callback);
        _world.Workers.Run(() =>
        {
            lock (_answering)
            {
                while (_answers.TryDequeue(out Action? next))
                    _world.Guard(next);
            }
        });
    }

    private void Advance(float realSeconds)
    {
        _now += realSeconds;
        for (int i = 0; i < _agenda.Count; i++)
        {
            (double due, Action work) = _agenda[i];
            if (due > _now)
                continue;

            _agenda.RemoveAt(i--);
            _world.Guard(work);
        }
    }

    private Tip NextTip() => Tip.All[_tipsShown++ % Tip.All.Count];
}
