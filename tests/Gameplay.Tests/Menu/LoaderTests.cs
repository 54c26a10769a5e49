/*
 * Times the loading screen and checks where it leads. A first launch goes to the Disco fight and
 * later ones to the main menu, while the additive variant loads PlayerControl and leaves the
 * first-launch preference alone. Durations are compared to within 0.02 s.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class LoaderTests : MenuTest
{
    [Fact]
    public void The_first_launch_leads_to_the_first_fight_and_the_next_to_the_menu()
    {
        (MainMenuManager.SelectedMode, MainMenuManager.SelectedEnv, MainMenuManager.SelectedLevel) = (1, 2, 3);
        // The selections were set to nonzero values so that their reset to 0 by the first launch
        // can be seen.
        Open(Game.FirstScene);
        Assert.Equal(3, RunUntil(() => ActiveScene == "Disco"), 0.02f);
        Assert.Equal((0, 0, 0), (MainMenuManager.SelectedMode, MainMenuManager.SelectedEnv, MainMenuManager.SelectedLevel));

        Restart();
        Open(Game.FirstScene);
        RunUntil(() => ActiveScene == "MainMenu", withinSeconds: 3.1f);
    }

    [Fact]
    public void The_bars_are_full_a_second_apart_and_the_additive_variant_makes_no_first_launch_test()
    {
        LoadingSc loader = LoaderScreen.Add(Kit.Canvas("Canvas"));
        (loader.NextSceneLoadTime, loader.IsAditiveLoad) = (5, true);
        loader.SceneObject.IsActive = true;

        // The stages add up to the load time of 5: the cyan bar is full at 3 s, the purple one at
        // 4 s and the scene follows at 5 s.
        Assert.Equal(3, RunUntil(() => loader.RightGlow.IsActive), 0.02f);
        Assert.Equal(1, loader.FillingBar_Cyan.FillAmount);
        Assert.Equal(1, RunUntil(() => loader.FillingBar_Purple.FillAmount == 1), 0.02f);
        Assert.Equal(1, RunUntil(() => ActiveScene == "PlayerControl"), 0.02f);
        Assert.False(Preferences.Has("FirstTimePlay"));
    }

    [Fact]
    public void A_scene_left_in_slow_motion_does_not_slow_the_loader_or_the_next_scene()
    {
        Open(Game.FirstScene);
        // A wait of 3 s in scaled time would take 300 s at this scale, far beyond the 3.1 s
        // allowed.
        Clock.TimeScale = 0.01f;

        RunUntil(() => ActiveScene == "Disco", withinSeconds: 3.1f);

        Assert.Equal(1, Clock.TimeScale);
    }
}
