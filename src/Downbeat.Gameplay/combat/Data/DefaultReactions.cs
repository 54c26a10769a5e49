using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>How a fighter reacts, lies, gets up and dies when no weapon or attack says otherwise.</summary>
public sealed class DefaultReactions
{
    public ReactionsData? hitReactionData;
    public ReactionsData? blockedReactionData;
    public AnimationClip? lyingOnBackAnimation;
    public AnimationClip? getUpFromBackAnimation;
    public AnimationClip? lyingOnFrontAnimation;
    public AnimationClip? getUpFromFrontAnimation;
    public List<AnimationClip> deathAnimation = [];
    public List<AnimGraphClipInfo> deathAnimationClipInfo = [];

    /// <summary>Gives every bare death clip its clip settings.</summary>
    public void Validate()
    {
        for (int i = 0; i < deathAnimation.Count; i++)
        {
            if (deathAnimationClipInfo.Count <= i)
                deathAnimationClipInfo.Add(new AnimGraphClipInfo());

            deathAnimationClipInfo[i].clip ??= deathAnimation[i];
        }
    }
}
