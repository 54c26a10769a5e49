/*
 * Walks through the main menu by clicks and keys, from the first panel to the loaded fight scene
 * and back. The constructor opens the menu for each test. Most steps pass through a loading panel
 * of 3 s, which is why waits of that length separate the inputs. Other tests cover the sliding
 * environment strip, the web links, the quit dialog and the agreement of lists that share their
 * indices.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class MainMenuTests : MenuTest
{
    public MainMenuTests() => OpenMenu();

    [Fact]
    public void ListsKeptInSeveralPlacesAgree()
    {
        // The cards, the scenes that their indices load and the arenas that build those scenes.
        Assert.Equal(MainMenuManager.EnvironmentScenes, EnvironmentCard.All.Select(card => card.Scene));
        Assert.Equal(MainMenuManager.EnvironmentScenes, Arenas.All.Select(arena => arena.Name));

        // Every round of the list can be stored as unlocked.
        Assert.Equal(
            GameManager.HighestStoredLevel + 1, World.Scenes.AllObjects().Sum(each => each.Components.OfType<LevelState>().Count()));

        // A boss's id picks its intro panel, which the HUD builds in the order of the bosses.
        SceneObject[] bosses = [.. Enemies.Bosses.Select(boss => boss.Create(Vector3.Zero, Quaternion.Identity, isActive: false))];
        // The ids must run 0, 1, 2 and so on in list order. The bosses are created inactive and
        // destroyed again below, as only their ids are needed.
        Assert.Equal(Enumerable.Range(0, bosses.Length), bosses.Select(boss => boss.FindBelow<BossEntryCamera>()!.BossId));
        Array.ForEach(bosses, boss => boss.DestroyNow());
    }

    [Fact]
    public void Back_leads_home_from_the_last_panel_and_a_second_trip_starts_the_new_choice()
    {
        GoToLastStep("Level mode");
        Assert.True(Menu.LevelSelectionPanel.IsActive);
        // One step back and forward again before the long way home, to show that the panel count
        // stays right after a change of direction.
        Type(Key.Escape);
        RunSeconds(3);
        Assert.Equal(["STEP 3 OF 4"], StepsShown);
        Type(Key.Enter);
        RunSeconds(3);

        SceneObject[] wayBack = [Menu.TrackSelectionPanel, Menu.ModeSelection, Menu.EnvironmentSelection, Menu.MainMenu];
        foreach (SceneObject panel in wayBack)
        {
            Type(Key.Escape);
            RunSeconds(3);
            // Single also checks that no other panel is left open beneath the expected one.
            Assert.Same(panel, Assert.Single(World.Scenes.FindAll<Panel>()).SceneObject);
        }

        // Chooses a different mode and environment from the first trip, so a selection left over
        // from it would show in the final comparison.
        GoToLastStep("Song mode", "ROOFTOP");
        Assert.True(Menu.adPanel_Ref.PlayerSelection.IsActive);
        Step("Fight");
        Assert.Equal(("ROOFTOP", 1, 1), (ActiveScene, MainMenuManager.SelectedEnv, MainMenuManager.SelectedMode));
    }

    [Fact]
    public void Stepping_back_from_the_first_panel_leads_home_behind_the_loading_panel()
    {
        Click("Play");
        RunSeconds(2);
        Click("Disco");
        MM_AdPanel stepper = Menu.adPanel_Ref;
        stepper.PanelBack();

        // The old panel is already hidden while the loading panel covers the change, and the main
        // panel appears only after its 3 s.
        Assert.True(stepper.LoadingPanel.IsActive && !Menu.ModeSelection.IsActive);
        Assert.Equal(3, RunUntil(() => Menu.MainMenu.IsActive), 0.02f);
        Assert.Equal((0, false), (stepper.panelCount, stepper.LoadingPanel.IsActive));
    }

    [Fact]
    public void Keys_alone_reach_the_last_environment_and_start_a_fight_there()
    {
        Type(Key.Enter);
        RunSeconds(2);
        // Five steps right reach the last card. The first Enter picks it and the second accepts
        // the mode that is focused on the next panel.
        Type([.. Enumerable.Repeat(Key.Right, 5), Key.Enter, Key.Enter]);
        RunSeconds(3);
        Click("Continue");
        RunSeconds(3);
        Type(Key.Enter);

        RunUntil(() => ActiveScene == "Subway_Train_Station", withinSeconds: 3);
    }

    [Fact]
    public void The_track_panel_opened_from_the_main_panel_returns_there_without_a_step()
    {
        Click("Music");
        // The step heading belongs to the trip towards a fight and must be absent when the panel
        // is opened on its own.
        Assert.Empty(StepsShown);
        Click("Continue");

        Assert.Contains("Play", Pressable);
        Assert.Equal(0, Menu.adPanel_Ref.panelCount);
    }

    [Fact]
    public void The_environments_slide_to_their_far_end_and_back()
    {
        Menu.PlayClick();

        // The slide takes 1 s to the far end, where ScrollNow turns true, and another second back
        // to 0.
        Assert.Equal(1, RunUntil(() => Menu.ScrollNow), 0.04f);
        Assert.InRange(Menu.EnvironmentScroll.HorizontalPosition, 0.95f, 1);
        Assert.Equal(1, RunUntil(() => Menu.EnvironmentScroll.HorizontalPosition == 0), 0.04f);
    }

    [Fact]
    public void A_player_who_scrolls_the_environments_during_their_slide_keeps_them_where_they_put_them()
    {
        Menu.PlayClick();
        RunSeconds(0.3f);
        Click("Scroll right");
        // Longer than the 2 s of the whole slide, so an automatic return that was still running
        // would have brought the strip back to 0.
        RunSeconds(3f);

        Assert.False(Menu.ScrollNow);
        Assert.InRange(Menu.EnvironmentScroll.HorizontalPosition, 0.3f, 1f);
    }

    [Fact]
    public void An_arrow_dims_while_its_strip_has_nowhere_further_to_go_that_way()
    {
        // Finds an arrow by the strip it moves and by its direction, -1 for left and 1 for right.
        StripArrow Arrow(int way) =>
            World.Scenes.FindAll<StripArrow>().Single(arrow => arrow.Strip == Menu.EnvironmentScroll && arrow.Way == way);

        Menu.PlayClick();
        // Waiting for the turn first matters, since a strip that has not left 0 yet would satisfy
        // the next wait at once.
        RunUntil(() => Menu.ScrollNow);
        RunUntil(() => Menu.EnvironmentScroll.HorizontalPosition == 0);
        Assert.Equal((false, true), (Arrow(-1).HasRoom, Arrow(1).HasRoom));

        // One click fewer than there are cards moves from the first card to the last.
        for (int card = 1; card < EnvironmentCard.All.Count; card++)
            Click("Scroll right");
        RunSeconds(1f);
        Assert.Equal((true, false), (Arrow(-1).HasRoom, Arrow(1).HasRoom));
    }

    [Fact]
    public void An_unknown_environment_falls_back_differently_on_choosing_and_on_loading()
    {
        // No environment has index 7. Choosing it announces Disco, whereas loading it opens
        // Night_Mode.
        Menu.SelectEnvitonment(7);
        Assert.Equal("Disco", Menu.LoadingPanel.SceneName);

        Menu.LoadEnv();
        RunUntil(() => ActiveScene == "Night_Mode", withinSeconds: 3.1f);
    }

    [Fact]
    public void Only_web_links_are_opened()
    {
        List<Uri> opened = [];
        World.Links.Opened += opened.Add;
        Click("Rate us");
        Click("More games");
        Click("Privacy");
        // File paths, a script and a command-line switch must not reach the Opened event, so the
        // count of pages stays at the three opened above.
        foreach (string link in new[] { "file:///bin/sh", "/bin/sh", "javascript:alert(1)", "--help", "" })
        {
            Menu.MoreGamesLink = link;
            Click("More games");
        }

        Assert.Equal(3, opened.Distinct().Count());
        Assert.All(opened, page => Assert.EndsWith("example.org", page.Host));
    }

    [Fact]
    public void A_page_that_no_browser_could_open_is_said_so()
    {
        // Makes each attempt to open a page fail, which stands for a machine without a usable
        // browser.
        World.Links.Opened += World.Links.Fail;
        Click("Privacy");

        Assert.True(Menu.MsgPanel.SceneObject.IsActive);
        Assert.Equal("No web browser could open downbeat.example.org.", Menu.MsgPanel.MsgText.Value);
    }

    [Fact]
    public void Quitting_takes_a_confirmation()
    {
        // Escape followed by Enter must not be enough to quit; it takes the explicit Yes.
        Type(Key.Escape, Key.Enter);
        Assert.False(World.IsQuitting);

        Click("Exit");
        Click("Yes");
        Assert.True(World.IsQuitting);
    }

    /// <summary>
    /// Reads only texts that are active in the scene, so a step heading on a hidden panel does not
    /// count.
    /// </summary>
    private static IEnumerable<string> StepsShown => Menu.TrackSelectionPanel.FindAllBelow<Text>()
        .Where(text => text.SceneObject.IsActiveInScene && text.Value.StartsWith("STEP "))
        .Select(text => text.Value);
}
