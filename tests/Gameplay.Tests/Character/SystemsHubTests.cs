/*
 * Exercises how the locomotion controller shares control with registered systems: who gets updates
 * while one is in focus, what happens when focus passes on, and what still moves the body when
 * systems are barred. A nested probe plays the system, counting its updates and logging its enter
 * and exit to a list owned by the test. AddProbe also logs the state events and registers the
 * probe with the hub, so one list shows the order of both kinds of call.
 */
using Downbeat.Content;
using Zelk_ThirdPerson;

namespace Downbeat.Gameplay.Tests;

public sealed class SystemsHubTests : YardTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASystemInFocusRunsAloneUntilItGivesControlBack()
    {
        Probe probe = AddProbe(SystemState.Swing);
        // Disabled before the push, so the second of running adds nothing to Frames and the 20
        // counted below come from focus alone.
        probe.IsEnabled = false;
        Push(0f, 1f, 1f);

        Locomotion.OnStartSystem(probe);
        Vector3 held = Body.Position;
        RunFrames(20);

        Assert.Equal((20, held, 0f), (probe.Frames, Body.Position, Locomotion.MoveAmount));
        Assert.Equal(SystemState.Swing, Hub.FocusedSystemState);
        Assert.Equal(Vectors.Forward, Locomotion.MoveDir);

        Locomotion.OnEndSystem(probe);
        RunFrames(20);
        Assert.Equal(20, probe.Frames);
        Assert.True(Body.Position.Z > held.Z + 0.5f);
    }

    [Fact]
    public void TakingControlEndsTheSystemThatHadIt()
    {
        Locomotion.OnStartSystem(AddProbe(SystemState.Swing));
        Locomotion.OnStartSystem(AddProbe(SystemState.Climbing));
        // Climbing already has the focus here, so this repeat must not add a second "state
        // Climbing" to the log.
        Hub.SetSystemState(SystemState.Climbing);

        Assert.Equal(["enter Swing", "state Swing", "exit Swing", "no state Swing", "enter Climbing", "state Climbing"], _calls);
        Assert.Equal(SystemState.Climbing, Hub.PreviousSystemState);
    }

    [Fact]
    public void PreventingAllSystemsLeavesOnlyRootMotion()
    {
        Probe probe = AddProbe(SystemState.Other);
        Locomotion.PreventAllSystems = Locomotion.UseRootMotion = true;

        Locomotion.animator.CrossFadeSeconds("Jump Down", 0f);
        RunSeconds(0.4f);

        Assert.Equal(0, probe.Frames);
        // The probe got no updates, so this travel comes from the motion in the clip.
        Assert.True(Body.Position.Z > 0.5f);
    }

    private Probe AddProbe(SystemState state)
    {
        Probe probe = Locomotion.SceneObject.Add(new Probe(state, _calls));
        probe.OnStateEntered += () => _calls.Add($"state {state}");
        probe.OnStateExited += () => _calls.Add($"no state {state}");
        Hub.Register(probe);
        return probe;
    }

    private sealed class Probe(SystemState state, List<string> calls) : SystemBase
    {
        public int Frames { get; private set; }

        public override SystemState State => state;

        public override void HandleUpdate() => Frames++;

        public override void EnterSystem() => calls.Add($"enter {state}");

        public override void ExitSystem() => calls.Add($"exit {state}");
    }
}
