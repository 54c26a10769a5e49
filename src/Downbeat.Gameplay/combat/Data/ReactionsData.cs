namespace Zelk_CombatSystem;

/// <summary>A set of hit reactions to choose from.</summary>
public sealed class ReactionsData : Asset
{
    public List<ReactionContainer> reactions = [];
    public bool rotateToAttacker = true;

    /// <summary>The reactions that fit a blow best: by side, then by direction, then by tag.</summary>
    public List<ReactionContainer> Matching(HitDirections direction, bool isFromBehind, string? tag)
    {
        List<ReactionContainer> side = Narrowed(reactions, each => isFromBehind && each.attackedFromBehind) ?? reactions;
        List<ReactionContainer> fitting =
            Narrowed(side, each => each.direction == direction) ?? side.FindAll(each => each.direction == HitDirections.Any);
        if (string.IsNullOrEmpty(tag))
            return fitting;

        return Narrowed(fitting, each => each.HasTag(tag)) ?? Narrowed(fitting, each => each.HasTagLike(tag)) ?? fitting;
    }

    public void Validate() => reactions.ForEach(each => each.reaction.Validate());

    private static List<ReactionContainer>? Narrowed(List<ReactionContainer> list, Predicate<ReactionContainer> test) =>
        list.Exists(test) ? list.FindAll(test) : null;
}
