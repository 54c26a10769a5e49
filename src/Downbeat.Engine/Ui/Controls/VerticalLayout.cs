namespace Downbeat.Engine;

/// <summary>Stacks the active children from the top at their own heights, and makes its widget as tall as they are.</summary>
public sealed class VerticalLayout : Component
{
    public float Spacing { get; set; }
    public float Padding { get; set; }

    protected override void OnEnabled() => Stack();

    protected internal override void OnLateFrame() => Stack();

    private void Stack()
    {
        float y = Padding;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is { IsActive: true } child && child.Find<Widget>() is { } row)
            {
                row.Place = Place.TopRow(y, row.Place.Size.Y, Padding);
                y += row.Place.Size.Y + Spacing;
            }
        }

        var widget = SceneObject.Require<Widget>();
        widget.Place = widget.Place with { Size = widget.Place.Size with { Y = y - Spacing + Padding } };
    }
}
