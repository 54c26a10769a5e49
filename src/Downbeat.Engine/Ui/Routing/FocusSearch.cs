namespace Downbeat.Engine;

/// <summary>Finds where a step of the focus leads. Along a scroll view it runs to the end before it leaves.</summary>
internal static class FocusSearch
{
    /// <summary>How much farther a control seems for lying beside the line of travel.</summary>
    private const float SidewaysCost = 3;

    public static Control? Nearest(List<Control> controls, Control from, Vector2 step)
    {
        Rect start = from.Widget.ScreenArea;
        ScrollView? list = ListOf(from);
        bool isAlongList = list is not null && Vector2.Dot(list.Travel, step) != 0;
        IEnumerable<Control> ahead = controls.Where(control => IsAhead(start, control.Widget.ScreenArea, step));

        return ahead.Where(control => SharesList(control) && (isAlongList || Aside(control) == 0)).MinBy(Cost)
            ?? ahead.Where(control => !SharesList(control) && control.Widget.IsInView).MinBy(Cost);

        bool SharesList(Control control) => list is not null && ListOf(control) == list;

        float Aside(Control control)
        {
            Rect shared = start.Within(control.Widget.ScreenArea);
            return MathF.Max(0, step.X != 0 ? -shared.Height : -shared.Width);
        }

        float Cost(Control control) =>
            Vector2.Distance(start.Centre, control.Widget.ScreenArea.Centre) + SidewaysCost * Aside(control);
    }

    private static ScrollView? ListOf(Control control) => control.SceneObject.FindAbove<ScrollView>();

    private static bool IsAhead(Rect start, Rect area, Vector2 step) =>
        Vector2.Dot(area.Centre - start.Centre, step) > MathF.Abs(Vector2.Dot(Vector2.Min(area.Size, start.Size), step)) / 2;
}
