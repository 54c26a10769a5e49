namespace Downbeat.Content;

/// <summary>Dims an arrow under a strip while the strip has nowhere further to go that way.</summary>
public sealed class StripArrow : Component
{
    private const float SpentOpacity = 0.35f;

    public required ScrollView Strip { get; init; }

    /// <summary>-1 for the arrow to the left, 1 for the one to the right.</summary>
    public required int Way { get; init; }

    public bool HasRoom => Way < 0 ? Strip.HorizontalPosition > 0.001f : Strip.HorizontalPosition < 0.999f;

    protected override void OnFrame() => SceneObject.Require<Widget>().Opacity = HasRoom ? 1f : SpentOpacity;
}
