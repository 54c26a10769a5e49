/*
 * Builds the state machine for a fighter's movement around two hubs, Locomotion and Combat, which
 * the combatMode flag switches between. Falling is reached from Locomotion, not straight from
 * Combat. The landing, jump, stop and turn states have only ways out here, so they must be started
 * by name or by a transition that the caller adds; their names are therefore part of the contract.
 * IsGrounded starts true, so that a new fighter does not begin by falling.
 */
using static Downbeat.Content.MovingClips;

namespace Downbeat.Content;

/// <summary>The animator controller under every fighter: getting about, in and out of combat mode.</summary>
public static class FighterController
{
    private const string Locomotion = "Locomotion";
    private const string Combat = "Combat";
    private const string Falling = "Falling";
    /// <summary>
    /// One flag mirrors both the stop and the quick turn, so whoever starts either state must set
    /// it first.
    /// </summary>
    private const string Mirror = "turnback Mirror";
    /// <summary>
    /// Speeds are divided by 4.5 so that Run sits at 1. Sprint comes to about 1.44 and Walk to
    /// about 0.44.
    /// </summary>
    private const float SprintAmount = 6.5f / 4.5f;
    private const float WalkAmount = 2f / 4.5f;

    private static readonly Condition Grounded = Condition.Is("IsGrounded");
    private static readonly Condition Airborne = Condition.IsNot("IsGrounded");

    /// <summary>A new controller, to which the caller may add states that lead from and to "Locomotion" and "Combat".</summary>
    /// <param name="guard">What plays while standing in combat mode.</param>
    public static AnimatorController Create(string name, BlendTree? guard = null) => new AnimatorController(name)
        .Bool("IsGrounded", true)
        .State(Locomotion, BlendTree.Along("idleType", (0f, Upright()), (1f, Balancing())))
        .State(Combat, Strafing(guard ?? GuardIdle))
        .State(Falling, Fall)
        .State("Landing", Landing)
        .State("Jump Down", JumpDown)
        .State("Run To Stop", RunToStop, Mirror)
        .State("Running Turn 180", QuickTurn, Mirror)
        .State("Vertical Jump", VerticalJump)
        .State("LandAndStepForward", VerticalLanding)
        .Transition(Locomotion, Combat, fade: 0.15f, when: Condition.Is("combatMode"))
        .Transition(Combat, Locomotion, fade: 0.25f, when: Condition.IsNot("combatMode"))
        .Transition(Locomotion, Falling, fade: 0.25f, when: [Airborne])
        .Transition(Falling, Locomotion, fade: 0.12f, when: [Grounded])
        .Transition("Jump Down", Falling, fade: 0.2f, exitTime: 1f)
        .Transition("Vertical Jump", Falling, fade: 0.2f, exitTime: 1.2f)
        .Transition("Landing", Locomotion, fade: 0.2f, exitTime: 0.85f)
        .Transition("Run To Stop", Locomotion, fade: 0.2f, exitTime: 0.85f)
        .Transition("Running Turn 180", Locomotion, fade: 0.12f, exitTime: 0.9f)
        .Transition("LandAndStepForward", Locomotion, fade: 0.2f, exitTime: 0.7f);

    /// <summary>
    /// The blend goes by the nearest clips on either side: a moveAmount of 0.72 is halfway between
    /// Walk and Run.
    /// </summary>
    private static BlendTree Upright() =>
        BlendTree.Along("moveAmount", (0f, Idle), (WalkAmount, Walk), (1f, Run), (SprintAmount, Sprint));

    private static BlendTree Balancing() => BlendTree.Along("moveAmount", (0f, BeamIdle), (0.6f, BeamWalk));

    /// <summary>
    /// Here moveAmount may be negative, for stepping back, while Upright starts at 0. The guard
    /// sits at the centre, so it shows fully only when both values are 0 and gives way to a step as
    /// either grows.
    /// </summary>
    private static BlendTree Strafing(BlendTree guard) => BlendTree.Across(
        "strafeSpeed",
        "moveAmount",
        (0f, 0f, guard),
        (0f, 1f, StrafeForward),
        (0f, -1f, StrafeBack),
        (-1f, 0f, StrafeLeft),
        (1f, 0f, StrafeRight));
}
