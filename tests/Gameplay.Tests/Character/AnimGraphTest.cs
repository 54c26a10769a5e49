/*
 * Builds the fighter that the animation tests share and lets it run for one round of frames, so
 * that derived tests start with its components already set up.
 */
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

/// <summary>A character with an animation graph, whose locomotion shows the mark 0.</summary>
public abstract class AnimGraphTest : WorldTest
{
    protected AnimGraphTest()
    {
        Character = new SceneObject("Fighter");
        Animator = Character.Add(new Animator { Controller = new AnimatorController("Test").State("Idle", Idle) });
        Graph = Character.Add<AnimGraph>();
        RunFrames();
    }

    /// <summary>
    /// At 1000 seconds it outlasts the tests, so its position can be read as plain elapsed time.
    /// </summary>
    protected AnimationClip Idle { get; } = RulerClips.Make(0f, 1000f);

    protected SceneObject Character { get; }

    protected Animator Animator { get; }

    protected AnimGraph Graph { get; }

    /// <summary>
    /// With isGlobal the speed goes to the clock's time scale, otherwise to the clip alone.
    /// </summary>
    protected static AnimGraphClipInfo WithSpeed(float speed, bool isGlobal, float length = 1f) => new()
    {
        clip = RulerClips.Make(1f, length),
        customAnimationSpeed = true,
        useAsGlobalTimeScale = isGlobal,
        speedModifier = { constant = speed },
    };
}
