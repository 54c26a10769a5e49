/*
 * Places a widget tree on the screen and answers where each widget shows. Arrange stores a
 * widget's rectangle, matrix, clip and opacity, adds it to the list, then goes through its
 * children, so parents come before what is drawn over them. IsInView and Covers read what the last
 * Arrange stored.
 */
namespace Downbeat.Engine;

public partial class Widget
{
    /// <summary>The widget's own rectangle, about its centre.</summary>
    internal Rect Area { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; }
    internal Rect Clip { get; private set; }
    internal float ShownOpacity { get; private set; }

    /// <summary>Added to the transform's scale by a shake, so that it can play over a scale tween.</summary>
    internal Vector2 Jolt { get; set; }

    internal Control? Control { get; set; }
    internal Panel? Panel { get; set; }
    internal ScrollView? ScrollView { get; set; }

    internal bool IsInView => !ScreenArea.Within(Clip).IsEmpty;

    internal bool Covers(Vector2 pixel) => ScreenArea.Within(Clip).Contains(pixel);

    internal virtual void Paint(IPainter painter)
    {
    }

    /// <summary>Lays out this widget and all that is active below it, and lists them in drawing order.</summary>
    internal void Arrange(Vector2 size, Matrix3x2 toScreen, Rect clip, float opacity, List<Widget> shown)
    {
        Area = Rect.Around(Vector2.Zero, size);
        ToScreen = toScreen;
        Clip = clip;
        // Opacities multiply down the tree: 0.5 on a widget whose parent shows at 0.5 gives 0.25.
        ShownOpacity = opacity * Opacity * (Control?.Opacity ?? 1);
        shown.Add(this);
        // ScreenArea is worked out from Area and ToScreen, so both must be set by now.
        ArrangeChildren(Transform, ClipsChildren ? clip.Within(ScreenArea) : clip, shown);
    }

    private void ArrangeChildren(Transform parent, Rect clip, List<Widget> shown)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i].SceneObject;
            if (!child.IsActive)
                continue;

            // An object without a widget is passed through: its children are placed against this
            // widget's Area, and its own transform is left out.
            if (child.Find<Widget>() is { } widget)
                widget.Arrange(widget._place.SizeIn(Area.Size), widget.ToParent(Area.Size) * ToScreen, clip, ShownOpacity, shown);
            else
                ArrangeChildren(child.Transform, clip, shown);
        }
    }

    private Matrix3x2 ToParent(Vector2 parentSize)
    {
        var matrix = Matrix3x2.CreateScale((Transform.LocalScale.AsVector2() + Jolt) * (Control?.Swell ?? 1));
        // Takes the roll from the quaternion: Z and W both at 0.707 give 2 * 45, or 90 degrees.
        if (Transform.LocalRotation is { IsIdentity: false } rotation)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        // Set last, so that neither scale nor roll moves the centre.
        matrix.Translation = _place.CentreIn(parentSize) + Transform.LocalPosition.AsVector2();
        return matrix;
    }
}
