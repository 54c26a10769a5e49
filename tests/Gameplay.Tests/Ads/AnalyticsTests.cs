/*
 * Reads the event log that the game writes to its data folder and checks the names and fields of
 * the reported events.
 */
using System.Text.Json;

namespace Downbeat.Gameplay.Tests;

public sealed class AnalyticsTests : AdTest
{
    [Fact]
    public void LevelEventsAreNamedByModeAndNumberAndOtherModesSendNothing()
    {
        ReachMenu();
        FirebaseHandler reporter = FirebaseHandler.instance!;
        // Reaching the menu already logs events, so the comparison starts behind them.
        int before = Events.Length;
        reporter.LogLevelStart(3, GameMode.Levels);
        reporter.LogLevelComplete(7, GameMode.Song);
        reporter.LogLevelFailed(12, GameMode.Song);
        // Mode 2 and mode -1 have no event prefix, so these two calls must add no line.
        reporter.LogLevelStart(4, 2);
        reporter.LogLevelFailed(5, -1);

        Assert.Equal(["CM_start_level_3", "RM_level_complete_7", "RM_level_fail_12"], Events[before..]);
    }

    [Fact]
    public void TheTopBannersImpressionNamesItsProductionUnitInTestMode()
    {
        ReachMenu();
        // Single also fails if the menu logged a second impression.
        JsonElement impression = File.ReadLines(Path.Combine(DataFolder, EventLog.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Single(entry => entry.GetProperty("event").GetString() == "ad_impression");

        Assert.Equal(AdMode.Test, Ads.adMode);
        // The unit reported is the production one, although test mode requests its banner from a
        // test unit.
        Assert.Equal(
            ("AdMob", Ads.androidBannerTopId, "topbanner"),
            (Text(impression, "ad_platform"), Text(impression, "ad_unit_id"), Text(impression, "ad_format")));
    }

    private static string? Text(JsonElement entry, string name) => entry.GetProperty(name).GetString();
}
