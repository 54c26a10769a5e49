using Zelk_CombatSystem;

namespace Zelk_ThirdPerson;

/// <summary>
/// A fighter's animation player. The animator's controller keeps driving locomotion, and action clips are stacked
/// over it, newest on top, each in a mixer of its own.
/// </summary>
public sealed partial class AnimGraph : Component
{
    public float Divider;
    public MeleeFighter? Fighter;
    public Animator? animator;

    private AnimationGraph? graph;
    private readonly MixerNode actionMixer = new();
    private MixerNode animatorOutput = new();
    private ControllerNode? playableAnimator;

    public CurrentClipStateInfo currentClipStateInfo { get; } = new();

    public AnimGraphClipInfo? currentClipInfo => currentClipStateInfo.currentClipInfo;

    protected override void OnCreated()
    {
        animator ??= SceneObject.Find<Animator>();
        Fighter ??= SceneObject.Find<MeleeFighter>();
        if (animator is null)
            return;

        graph = new AnimationGraph($"{SceneObject.Name} graph", animator, actionMixer);
        _bottom = CreateControllerOutput();
        Relink();
    }

    protected override void OnFrame()
    {
        if (animator is not null && playableAnimator is not null)
            playableAnimator.Speed = animator.Speed;
    }

    protected override void OnDestroyed() => graph?.Destroy();

    private MixerNode CreateControllerOutput()
    {
        playableAnimator = animator?.ControllerNode;
        return animatorOutput = new MixerNode(playableAnimator);
    }

    /// <summary>The progress of the playing clip; of clips that overlap, whichever wrote last in the frame.</summary>
    public sealed class CurrentClipStateInfo
    {
        public AnimGraphClipInfo? currentClipInfo;
        public float normalizedTime;
        public float timer;
        public float deltaTime;
        public float clipLength;

        public bool isPlayingAnimation => currentClipInfo is not null;
    }
}
