namespace Downbeat.Content;

/// <summary>A pale bar behind another that drains after it, which shows how much a blow took.</summary>
public sealed class TrailingBar : Component
{
    private const float DrainPerSecond = 0.3f;

    public required Image Leader { get; init; }
    public required Image Trail { get; init; }

    /// <summary>Adds a bar in a groove, with a trail behind it in its own colour, and returns the bar.</summary>
    public static Image Add(Widget parent, Place place, Color trail, Sprite bar)
    {
        Image groove = parent.AddImage("Bar", place, Theme.Groove);
        Image behind = groove.AddImage("Trail", Place.Fill, new Box(trail, Box.Round));
        Image leader = groove.AddImage("Filler", Place.Fill, bar);
        groove.SceneObject.Add(new TrailingBar { Leader = leader, Trail = behind });
        return leader;
    }

    protected override void OnFrame() =>
        Trail.FillAmount = MathF.Max(Leader.FillAmount, Trail.FillAmount - DrainPerSecond * Clock.RealFrameTime);
}
