namespace Downbeat.Content;

/// <summary>What stands behind the menu's panels.</summary>
public static class MenuStage
{
    public static SceneObject Build(PulsingWidgets widgets)
    {
        var stage = new SceneObject("Stage");
        stage.Add<Sky>();
        stage.AddChild("Camera", new Vector3(0, 1.4f, -5)).Add<Camera>();
        return stage;
    }
}
