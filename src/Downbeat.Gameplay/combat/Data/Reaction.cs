using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>What a fighter does when hit, and how it lies afterwards if the blow floors it.</summary>
public sealed class Reaction
{
    public AnimationClip? animationClip;
    public AnimGraphClipInfo animationClipInfo = new();
    public bool willBeKnockedDown;
    public KnockDownDirection knockDownDirection;

    /// <summary>The least and the most seconds on the ground.</summary>
    public Vector2 lyingDownTimeRange = new(1f, 3f);
    public bool overrideLyingDownAnimation;
    public AnimationClip? lyingDownAnimation;
    public AnimationClip? getUpAnimation;

    public void Validate() => animationClipInfo.clip ??= animationClip;
}
