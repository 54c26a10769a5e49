/*
 * Swaps clips at lookup, when a blend tree collects them, so the states' trees stay as built.
 */
namespace Downbeat.Engine;

/// <summary>Another controller's state machine, with some of its clips replaced.</summary>
public sealed class OverrideController : AnimatorController
{
    private readonly AnimatorController? _original;
    private readonly Dictionary<AnimationClip, AnimationClip> _replacements = [];

    public OverrideController(AnimatorController? original) : base(original) => _original = original;

    public OverrideController Replace(AnimationClip clip, AnimationClip replacement)
    {
        _replacements[clip] = replacement;
        return this;
    }

    /// <summary>
    /// Replacements here win over the wrapped controller's and are not looked up again: if A maps
    /// to B here, A gives B.
    /// </summary>
    internal override AnimationClip ClipFor(AnimationClip clip) =>
        _replacements.GetValueOrDefault(clip) ?? _original?.ClipFor(clip) ?? clip;
}
