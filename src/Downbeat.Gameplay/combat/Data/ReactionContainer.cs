/*
 * Pairs a reaction with the side, direction and tag by which ReactionsData.Matching narrows its
 * list, which tries HasTag before the looser HasTagLike.
 */
namespace Zelk_CombatSystem;

/// <summary>A reaction and the blows that it answers.</summary>
public sealed class ReactionContainer
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public HitDirections direction;
    public bool attackedFromBehind;
    public string? tag;
    public Reaction reaction = new();

    public string name => $"Direction - {direction}" + (string.IsNullOrWhiteSpace(tag) ? "" : $", Tag - {tag}");

    public bool HasTag(string wanted) => wanted.Equals(tag, AnyCase);

    /// <summary>
    /// Either text may contain the other, so "slash" fits "HeavySlash" both ways round; an empty
    /// tag is ruled out because every string contains it.
    /// </summary>
    public bool HasTagLike(string wanted) =>
        !string.IsNullOrEmpty(tag) && (tag.Contains(wanted, AnyCase) || wanted.Contains(tag, AnyCase));
}
