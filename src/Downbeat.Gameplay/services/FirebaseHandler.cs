/// <summary>The analytics reporter: turns the game's moments into named events.</summary>
public sealed class FirebaseHandler : Component
{
    public static FirebaseHandler? instance;

    /// <summary>
    /// Looked up anew on each use; in a world without analytics it is null and the events are
    /// dropped.
    /// </summary>
    private static IAnalytics? Analytics => World.Current.Analytics;

    public void LogLevelStart(int Level, int ModeNum) => LogLevel("start_level", Level, ModeNum);

    public void LogLevelComplete(int Level, int ModeNum) => LogLevel("level_complete", Level, ModeNum);

    public void LogLevelFailed(int Level, int ModeNum) => LogLevel("level_fail", Level, ModeNum);

    public void LogAdImpression(string adUnitId, string adFormat) =>
        Analytics?.LogEvent("ad_impression", ("ad_platform", "AdMob"), ("ad_unit_id", adUnitId), ("ad_format", adFormat));

    public void DisableAnalyticsCollection() => Analytics?.IsCollecting = false;

    /// <summary>
    /// The index is part of the event's name, not a parameter: ball 3 is logged as selected_ball_3.
    /// </summary>
    public void SelectedBall(int ballIndex) => Analytics?.LogEvent($"selected_ball_{ballIndex}");

    public void LogPurchase(string itemID, string currency, double amount) =>
        Analytics?.LogEvent("purchase", ("item_id", itemID), ("currency", currency), ("value", $"{amount}"));

    /// <summary>
    /// The component created last takes over the static reference.
    /// </summary>
    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => InitializeFirebase();

    private static void InitializeFirebase()
    {
        // Read before the check starts, so the callback posts to this world without having to look
        // one up itself.
        World world = World.Current;
        IAnalytics? analytics = Analytics;
        analytics?.CheckDependencies(areAvailable => world.Post(() =>
        {
            if (!areAvailable)
                return;

            // Collecting is switched on before app_open is logged. If the dependencies are
            // missing, neither step happens.
            analytics.IsCollecting = analytics.ReportsUncaughtAsFatal = true;
            analytics.LogEvent("app_open");
        }));
    }

    /// <summary>
    /// Puts mode, moment and level into the name: level 7 started in GameMode.Levels gives
    /// CM_start_level_7, and in GameMode.Song RM_start_level_7. Other modes log nothing.
    /// </summary>
    private static void LogLevel(string moment, int level, int mode)
    {
        if (mode is GameMode.Levels or GameMode.Song)
            Analytics?.LogEvent($"{(mode == GameMode.Levels ? "CM" : "RM")}_{moment}_{level}");
    }
}
