namespace Downbeat.Content;

/// <summary>The girth of each part of a body, where 1 is a lean athlete. The bones are the same for everybody.</summary>
internal sealed record Physique
{
    public float Chest { get; init; } = 1f;

    public float Waist { get; init; } = 1f;

    public float Hips { get; init; } = 1f;

    public float Neck { get; init; } = 1f;

    public float Arms { get; init; } = 1f;

    public float Forearms { get; init; } = 1f;

    public float Fists { get; init; } = 1f;

    public float Thighs { get; init; } = 1f;

    public float Shins { get; init; } = 1f;
}
