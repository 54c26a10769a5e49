namespace Zelk_CombatSystem;

/// <summary>One hit of a player's combo, which a clip event writes into the running attack.</summary>
public sealed class HitSet : Asset
{
    public AttackHitbox CurrentHitBox;
    public HitDirections CurrentHitDirection;
    public string? reactionTag;
    public bool overrideReaction;
    public Reaction reaction = new();
    public AudioClip? audioClip;
}
