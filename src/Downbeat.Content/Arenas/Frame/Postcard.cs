namespace Downbeat.Content;

/// <summary>The picture on an arena's card in the menu: where it is taken from, and of what.</summary>
public sealed record Postcard(Vector3 From, Vector3 Target, float FieldOfView = 50f)
{
    private const float UsualDistance = 5.5f;

    /// <summary>Where two fighters pose.</summary>
    public Vector3 Duel { get; init; } = From.Flat() + (Target - From).Flat().Unit() * UsualDistance;
}
