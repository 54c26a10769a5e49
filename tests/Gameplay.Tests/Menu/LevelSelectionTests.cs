/*
 * Checks the panel where a round is chosen: which levels are open, preselected or offered, how the
 * list scrolls and which rounds carry a boss mark. Tests store the number of unlocked levels
 * before they walk to the panel, because the panel takes its state from that preference. The
 * States string condenses the whole list so that one comparison covers each level.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class LevelSelectionTests : MenuTest
{
    private readonly LevelSelection _selection;

    public LevelSelectionTests()
    {
        OpenMenu();
        _selection = Menu.LevelSelectionPanel.Require<LevelSelection>();
    }

    /// <summary>A letter for each level: open, Selected, offered for a video, or locked.</summary>
    private string States => string.Concat(_selection.Levels.Select(level =>
        level.LevelBtn.Interactable ? level.LevelBtn.Image.Sprite == level.SelectedLevel ? 'S' : 'o'
        : level.RewardedIcon.SceneObject.IsActive ? 'v' : '-'));

    /// <summary>
    /// With 11 unlocked, indices 0 to 10 are open, 11 is selected, 12 is offered and 13 is locked.
    /// At 12 the last level is locked but not offered, and at 14 nothing is preselected.
    /// </summary>
    [Theory]
    [InlineData(0, "Sv------------", 0)]
    [InlineData(11, "oooooooooooSv-", 11)]
    [InlineData(12, "ooooooooooooS-", 12)]
    [InlineData(13, "oooooooooooooS", 13)]
    [InlineData(14, "oooooooooooooo", 5)]
    public void The_highest_unlocked_level_is_preselected_and_the_next_is_offered(int unlocked, string states, int selected)
    {
        // A start value that only the last case keeps, where the selection is left alone.
        MainMenuManager.SelectedLevel = 5;
        Preferences.Store("UnlockedLevels0", unlocked);
        GoToLastStep("Level mode");

        Assert.Equal((states, selected), (States, MainMenuManager.SelectedLevel));
        Assert.Equal(unlocked < 14, Pressable.Contains("Fight"));
        Assert.Contains($"Level {Math.Min(unlocked + 1, 14)}", Pressable);
    }

    [Fact]
    public void The_rounds_slide_to_the_highest_unlocked()
    {
        Preferences.Store("UnlockedLevels0", 9);
        GoToLastStep("Level mode");
        RunSeconds(1.2f);

        // Index 9 of 14 levels lies at 9/13 of the way, about 0.69.
        Assert.Equal(9f / (_selection.Levels.Length - 1), _selection.scrollRect.HorizontalPosition, 1e-3f);
    }

    [Fact]
    public void The_rounds_with_a_boss_are_marked()
    {
        string marks = string.Concat(_selection.Levels.Select(level => level.SceneObject.FindNamed("Boss") is null ? '.' : 'B'));
        Assert.Equal("....B....B..BB", marks);
    }

    [Fact]
    public void An_earlier_level_can_be_picked_and_a_reward_unlocks_the_offered_one()
    {
        Preferences.Store("UnlockedLevels0", 5);
        GoToLastStep("Level mode");

        // Labels count from 1, so Level 4 is index 3.
        Click("Level 4");
        // The click alone unlocks nothing; the level opens when RewardGrant is called below.
        Click("Unlock");
        Assert.Equal(("oooSoov-------", 3), (States, MainMenuManager.SelectedLevel));
        Assert.Equal((1.2f, 1f), (_selection.Levels[3].Transform.LocalScale.X, _selection.Levels[5].Transform.LocalScale.X));

        _selection.RewardGrant();
        Assert.Equal(("ooooooSv------", 6, 6), (States, MainMenuManager.SelectedLevel, Preferences.ReadInt("UnlockedLevels0")));
    }
}
