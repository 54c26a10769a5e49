/*
 * Checks how preferences survive damaged files, an unusable folder and a paused world. Values go
 * in through the static Preferences and reach preferences.json through the world, when it steps or
 * is disposed. The tests then read them back through Preferences or look at the file itself.
 */
namespace Downbeat.Engine.Tests;

public sealed class PreferencesTests : WorldTest
{
    /// <summary>
    /// The cases are an empty file, JSON cut off midway, a section that is null and a document that
    /// is null. The last two parse as JSON but still count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Ints\": {\"level\": 3")]
    [InlineData("{\"Ints\": null, \"Floats\": {}, \"Strings\": {}}")]
    [InlineData("null")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodValuesLoad(string damage)
    {
        Preferences.Store("level", 7);
        Preferences.Store("volume", 0.25f);
        Preferences.Store("songs", "{\"Ωμέγα\"}");
        // Disposing the world first gets the good values written, so that the damage replaces a
        // complete file before Restart reads it.
        World.Dispose();
        string file = Path.Combine(DataFolder, "preferences.json");
        File.WriteAllText(file, damage);
        Restart();

        Assert.Equal((7, 0.25f, "{\"Ωμέγα\"}"),
            (Preferences.ReadInt("level"), Preferences.ReadFloat("volume"), Preferences.ReadString("songs")));
        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndTheValuesLastForTheRun()
    {
        // An ordinary file stands where a parent folder is needed, so the folder cannot be created
        // whatever the user's permissions.
        string blocked = Path.Combine(DataFolder, "a file");
        File.WriteAllText(blocked, "");
        TextWriter realErrors = Console.Error;
        var errors = new StringWriter();
        Console.SetError(errors);
        using (var world = new World(new WorldSettings(Path.Combine(blocked, "Downbeat"))))
        {
            Preferences.Store("level", 1);
            world.Step(FrameTime);
            Preferences.Store("level", 2);
            Assert.Equal(2, Preferences.ReadInt("level"));
        }

        // The errors are examined after the world is disposed, so a second report made while
        // closing would also break the single-line check.
        Console.SetError(realErrors);
        Assert.StartsWith("Progress is not being saved", Assert.Single(errors.ToString().Trim().Split('\n')));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AValueIsOnDiskAtTheEndOfItsFrameAlsoWhileTheWorldIsPaused(bool isCovered)
    {
        if (isCovered)
            World.SetCovered(true);
        else
            World.SetMinimised(true);
        Preferences.Store("level", 4);
        World.Step(FrameTime);
        Assert.False(World.PreferenceFile.HasChanges);

        World.PreferenceFile.Flush();
        Assert.Contains("\"level\": 4", File.ReadAllText(Path.Combine(DataFolder, "preferences.json")));
    }
}
