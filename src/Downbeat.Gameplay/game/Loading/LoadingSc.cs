/// <summary>The loading panel behind every change of scene: once enabled, it fills its bars and loads its target.</summary>
public class LoadingSc : Component
{
    public const string FirstTimeKey = "FirstTimePlay";

    public float NextSceneLoadTime = 3f;
    public bool IsAditiveLoad;
    public Image FillingBar_Cyan = null!;
    public Image FillingBar_Purple = null!;
    public Image FillingBar_Blue = null!;
    public SceneObject RightGlow = null!;
    public string SceneName = "MainMenu";
    public string AdControlScene = "PlayerControl";

    public void RightGlowOn() => RightGlow.IsActive = true;

    public void LoadNextScene()
    {
        if (Preferences.ReadInt(FirstTimeKey) != 1)
        {
            MainMenuManager.ResetSelection();
            SceneName = MainMenuManager.EnvironmentScenes[0];
            Preferences.Store(FirstTimeKey, 1);
        }

        Load(SceneName);
    }

    public void LoadNextSceneAdditive() => Load(AdControlScene);

    protected override void OnEnabled()
    {
        RightGlow.IsActive = false;
        LoadingBars.Fill(FillingBar_Cyan, FillingBar_Purple, FillingBar_Blue, NextSceneLoadTime, RightGlowOn)
            .Then(IsAditiveLoad ? LoadNextSceneAdditive : LoadNextScene);
    }

    private static void Load(string scene)
    {
        // Whatever slowed the game ends with its scene, and would never put the speed back.
        Clock.TimeScale = 1f;
        World.Current.Scenes.Load(scene);
    }
}
