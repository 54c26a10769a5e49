namespace Downbeat.Engine;

/// <summary>An open menu or dialog. While it is the topmost one, only what lies on it or over it can be operated.</summary>
public sealed class Panel : Component
{
    /// <summary>Where the focus starts; without one, on the first control that is not a back button.</summary>
    public Control? FirstFocus { get; set; }

    public bool IsTopmost => SceneObject.World.Ui.TopPanel == this;

    /// <summary>Where the player has moved the focus, which is kept while another panel covers this one.</summary>
    internal Control? Focus { get; set; }

    protected override void OnCreated() => SceneObject.Require<Widget>().Panel = this;

    protected override void OnDisabled() => Focus = null;
}
