/*
 * Plays clips on parts of the body as masked layers on the shared stack. The crossfade methods run
 * AddLayer and RemoveAvatarMask runs RemoveLayers. Each routine takes a number from _lastRequest
 * and stays listed in _additions or _removals until it ends; by these lists the routines wait for
 * earlier requests and hurry for later ones. Layers are kept in layerMixerList in the order they
 * were added, so the last is the newest.
 */
using static Downbeat.Engine.BodyParts;

namespace Zelk_ThirdPerson;

public sealed partial class AnimGraph
{
    private const float UsualLayerFade = 0.1f;
    private const BodyParts Arms = LeftArm | RightArm | LeftFingers | RightFingers | LeftHandIk | RightHandIk;

    public readonly BodyMask handMask = new(Arms);
    public readonly BodyMask upperBodyMask = new(Arms | Body | Head);
    public readonly BodyMask rightFingerMask = new(RightFingers);

    private readonly List<LayerMixerNode> layerMixerList = [];

    // Additions and removals wait only for those asked for before them, so that two can never wait for each other.
    private readonly List<int> _additions = [];
    private readonly List<int> _removals = [];
    /// <summary>
    /// Counts additions and removals together, so that numbers from the two lists can be compared.
    /// </summary>
    private int _lastRequest;

    /// <summary>
    /// For a layer with a set playing time this stays true until that time is up, not just through
    /// the fade.
    /// </summary>
    public bool maskAdding => _additions.Count > 0;

    public bool maskRemoving => _removals.Count > 0;

    /// <summary>Plays a clip on a part of the body: that of <paramref name="mask"/>, or else the default mask named.</summary>
    public void CrossfadeAvatarMaskAnimation(
        AnimationClip? clip, Mask targetMask = Mask.Hand, bool transitionBack = false, BodyMask? mask = null,
        float transitionInTime = UsualLayerFade, bool removeMaskAfterComplete = true, float animationSpeed = 1f)
    {
        if (clip is null)
            return;

        var layer = new LayerMixerNode(new ClipNode(clip) { Speed = animationSpeed }, mask ?? DefaultMask(targetMask));
        // Faster clips play and fade for less time: 1 second at speed 2 lasts 0.5, and a fade of
        // 0.1 takes 0.05. Without transitionBack there is no end time, and the layer stays until
        // it is removed.
        float? playFor = transitionBack ? clip.Length / animationSpeed : null;
        Run(AddLayer(layer, transitionInTime / animationSpeed, playFor, removeMaskAfterComplete));
    }

    /// <summary>Plays a fixed blend of two clips on a part of the body.</summary>
    public IEnumerator<Wait> CrossfadeBlendAnimationAsyncLayer(
        AnimationClip? clip1, AnimationClip? clip2, float clip1Weight, Mask targetMask = Mask.Hand, bool transitionBack = false,
        BodyMask? mask = null, float transitionTime = UsualLayerFade, bool removeMaskAfterComplete = true)
    {
        if (clip1 is null || clip2 is null)
        {
            Log.Info(NoClipFound);
            yield break;
        }

        var layer = new LayerMixerNode(BlendOf(clip1, clip2, clip1Weight), mask ?? DefaultMask(targetMask));
        yield return Wait.For(AddLayer(layer, transitionTime, transitionBack ? clip1.Length : null, removeMaskAfterComplete));
    }

    /// <summary>Fades out and removes the newest masked layer, or all of them from the newest down.</summary>
    public void RemoveAvatarMask(float transitionTime = UsualFade, bool removeAllLayer = false) =>
        Run(RemoveLayers(transitionTime, removeAllLayer));

    /// <summary>
    /// Numbers are appended in rising order, so the first is the oldest and the last the newest: in
    /// [3, 5], request 4 finds both an earlier and a later one.
    /// </summary>
    private static bool HasEarlier(List<int> requests, int request) => requests.Count > 0 && requests[0] < request;

    private static bool HasLater(List<int> requests, int request) => requests.Count > 0 && requests[^1] > request;

    private BodyMask DefaultMask(Mask mask) => mask switch
    {
        Mask.UpperBody => upperBodyMask,
        Mask.RightFinger => rightFingerMask,
        _ => handMask,
    };

    private IEnumerator<Wait> AddLayer(LayerMixerNode layer, float fade, float? playFor, bool removeAfterwards)
    {
        int request = ++_lastRequest;
        _additions.Add(request);
        try
        {
            // Waits a frame at least, then for earlier removals; other additions do not hold it
            // up.
            do
                yield return Wait.NextFrame;
            while (HasEarlier(_removals, request));

            layerMixerList.Add(layer);
            Push(layer);
            // A later removal waits for this addition, so the fade is cut short and the weight
            // goes straight to 1.
            for (float timer = 0f; timer < fade && !HasLater(_removals, request); timer += Clock.FrameTime)
            {
                layer.Weight = timer / fade;
                yield return Wait.NextFrame;
            }

            layer.Weight = 1f;
            // Leaving here still runs the finally block, which lets waiting removals go on.
            if (playFor is not { } length)
                yield break;

            // The fade-in counts as playing time: 1 second with a fade of 0.1 leaves 0.9.
            yield return Wait.Seconds(length - fade);
            if (removeAfterwards)
                RemoveAvatarMask();
        }
        finally
        {
            _additions.Remove(request);
        }
    }

    private IEnumerator<Wait> RemoveLayers(float fade, bool removesAll)
    {
        int request = ++_lastRequest;
        _removals.Add(request);
        try
        {
            // Removals go one at a time, since two at once would fade the same newest layer.
            do
                yield return Wait.NextFrame;
            while (HasEarlier(_additions, request) || HasEarlier(_removals, request));

            // Takes the newest layer afresh each time round, so it relies on SpliceOut to drop the
            // layer from layerMixerList as well. With no layers, nothing happens.
            while (layerMixerList is [.., var layer])
            {
                // A later addition is waiting for this removal, so it ends the fade early.
                for (float timer = 0f; timer < fade && !HasLater(_additions, request); timer += Clock.FrameTime)
                {
                    layer.Weight = 1f - timer / fade;
                    yield return Wait.NextFrame;
                }

                SpliceOut(layer);
                if (!removesAll)
                    break;
            }
        }
        finally
        {
            // A number left behind would keep later requests waiting for good.
            _removals.Remove(request);
        }
    }
}
