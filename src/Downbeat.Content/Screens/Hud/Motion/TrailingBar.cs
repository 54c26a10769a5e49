namespace Downbeat.Content;

/// <summary>A faint bar behind another that drains after it, which shows how much a blow took.</summary>
public sealed class TrailingBar : Component
{
    private const float DrainPerSecond = 0.3f;

    /// <summary>Dim enough that a bar with a long trail still reads as the short bar it is.</summary>
    private static readonly Color Lost = Color.Hex(0xFFD6E0).WithAlpha(0.3f);

    public required Image Leader { get; init; }
    public required Image Trail { get; init; }

    /// <summary>Adds a bar in a groove, with a trail behind it, and returns the bar.</summary>
    public static Image Add(Widget parent, Place place, Sprite bar)
    {
        Image groove = parent.AddImage("Bar", place, Theme.Groove);
        Image behind = groove.AddImage("Trail", Place.Fill, new Box(Lost, Box.Round));
        Image leader = groove.AddImage("Filler", Place.Fill, bar);
        groove.SceneObject.Add(new TrailingBar { Leader = leader, Trail = behind });
        return leader;
    }

    protected override void OnFrame() =>
        Trail.FillAmount = MathF.Max(Leader.FillAmount, Trail.FillAmount - DrainPerSecond * Clock.RealFrameTime);
}
