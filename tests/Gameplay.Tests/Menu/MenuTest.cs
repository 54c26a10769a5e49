/*
 * Supplies menu tests with a world in which the first scene and the main menu are real and the
 * other scenes are empty. Tests call OpenMenu first, then Step or GoToLastStep to move through the
 * panels, and read ActiveScene to see where they ended up.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

/// <summary>The real title screen and main menu; every scene that they lead to is empty.</summary>
public abstract class MenuTest() : ScreenTest(Start)
{
    protected static MainMenuManager Menu => MainMenuManager.instance;

    protected string ActiveScene => World.Scenes.Active.Name;

    protected void Open(string scene)
    {
        World.Scenes.Load(scene);
        RunFrames();
    }

    protected void OpenMenu()
    {
        // Marks the first launch as done before the menu scene loads.
        Preferences.Store(LoadingSc.FirstTimeKey, 1);
        Open(MainMenuScene.Name);
        RunSeconds(0.5f);
    }

    /// <summary>Clicks a button and sits out the loading panel that follows.</summary>
    protected void Step(string button)
    {
        Click(button);
        // Nothing may be pressable while the loading panel is up, so the step fails at once if the
        // panel does not block input.
        Assert.Empty(Pressable);
        RunSeconds(3);
    }

    protected void GoToLastStep(string mode, string environment = "Disco")
    {
        Click("Play");
        RunSeconds(2);
        Click(environment);
        Step(mode);
        Step("Continue");
        RunSeconds(1);
    }

    private static World Start(WorldSettings settings)
    {
        // The selection is static and would otherwise carry over from the test before.
        MainMenuManager.ResetSelection();
        return new World(settings,
        [
            .. Game.Scenes.Where(scene => scene.Name is Game.FirstScene or MainMenuScene.Name),
            .. MainMenuManager.EnvironmentScenes.Append("PlayerControl").Select(name => new SceneDefinition(name, () => { })),
        ]);
    }
}
