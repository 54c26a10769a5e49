/// <summary>
/// Holds a scene name, which is MainMenu until it is changed.
/// </summary>
public sealed class LoadingSc : Component
{
    public string SceneName = "MainMenu";
}
