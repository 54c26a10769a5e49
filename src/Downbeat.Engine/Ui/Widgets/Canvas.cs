namespace Downbeat.Engine;

/// <summary>The root of a tree of widgets. It covers the window, and measures at least 1280 by 720 units at any size.</summary>
public class Canvas : Widget
{
    public static readonly Vector2 SmallestSize = new(1280, 720);

    /// <summary>Canvases with a higher order are drawn over, and take presses before, those with a lower one.</summary>
    public int SortOrder { get; init; }

    public override Vector2 Size => Ui.ScreenSize / PixelsPerUnit;

    private protected UiSystem Ui => SceneObject.World.Ui;

    private protected float PixelsPerUnit => MathF.Min(Ui.ScreenSize.X / SmallestSize.X, Ui.ScreenSize.Y / SmallestSize.Y);

    internal virtual void Arrange(List<Widget> shown) => Arrange(Ui.ScreenSize / 2, PixelsPerUnit, shown);

    protected override void OnEnabled() => Ui.Add(this);

    protected override void OnDisabled() => Ui.Remove(this);

    private protected void Arrange(Vector2 centre, float pixelsPerUnit, List<Widget> shown, float opacity = 1)
    {
        Matrix3x2 toScreen = Matrix3x2.CreateScale(pixelsPerUnit) with { Translation = centre };
        Arrange(Size, toScreen, new Rect(Vector2.Zero, Ui.ScreenSize), opacity, shown);
    }
}
