namespace Zelk_ThirdPerson;

public static class ListExtension
{
    /// <summary>A uniformly chosen element, or the empty value for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[Rng.Integer(0, list.Count)] : default;
}
