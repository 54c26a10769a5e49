/*
 * Samples animation clips at fixed steps and checks the poses as geometry: planted toes must not
 * slide, and joints must stay above the floor and out of the chest. Both tests take their poses
 * from `Moments`. The gait test adds the travel that the clip leaves out, and the other one shifts
 * the floor by the clip's root movement.
 */
using Downbeat.Content;
using Downbeat.Workbench;
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Playthrough.Tests;

public sealed class ClipTests
{
    private const float Step = 1f / 120f;

    [Fact]
    public void APlantedFootKeepsPaceWithTheGround()
    {
        (AnimationClip Clip, Vector3 Velocity)[] gaits =
        [
            (MovingClips.Walk, Vectors.Forward * MovingClips.WalkSpeed),
            (MovingClips.Run, Vectors.Forward * MovingClips.RunSpeed),
            (MovingClips.Sprint, Vectors.Forward * MovingClips.SprintSpeed),
            (MovingClips.BeamWalk, Vectors.Forward * MovingClips.BeamSpeed),
            (MovingClips.StrafeBack, Vectors.Forward * -MovingClips.StrafeSpeed),
            (MovingClips.StrafeRight, Vectors.Right * MovingClips.StrafeSpeed),
        ];

        Assert.All(gaits, gait =>
        {
            // Adding speed times time turns a pose on the spot into a place on the ground, where a
            // planted foot stays put. `TakeWhile` stops when the toes rise 5 mm above rest, so
            // each clip must begin with the left foot down.
            Vector3[] footprint = [.. Moments(gait.Clip)
                .Select(moment => moment.Pose.Locate(LeftToes).Position + gait.Velocity * moment.Time)
                .TakeWhile(toes => toes.Y < Skeleton.RestPosition(LeftToes).Y + 0.005f)];
            // Without a contact longer than 0.1 s, over 12 samples, a clip that hardly lands would
            // pass the check below.
            Assert.True(footprint.Length * Step > 0.1f, $"{gait.Clip} hardly touches the ground.");
            Assert.InRange(footprint.Max(toes => Vector3.Distance(toes, footprint[0])), 0f, 0.05f);
        });
    }

    [Fact]
    public void NoClipPutsAJointThroughTheFloorOrAWristInsideTheTrunk()
    {
        // Joints are located without the root's movement, so the floor moves the opposite way: a
        // root lowered by 0.4 puts it at +0.4. Grouping reports each fault of a clip once, with
        // its first time.
        IEnumerable<string> faults =
            from entry in ClipLibrary.All
            from moment in Moments(entry.Clip)
            let fault = FaultOf(moment.Pose, floor: -entry.Clip.RootAt(moment.Time).Move.Y)
            where fault is not null
            group moment.Time by $"{entry.Clip}: {fault}" into times
            select $"{times.Key} at {times.First():0.00} s";

        Assert.False(faults.Any(), string.Join("\n", faults));
    }

    private static string? FaultOf(Pose pose, float floor)
    {
        foreach (HumanBodyBone bone in Enum.GetValues<HumanBodyBone>())
        {
            Vector3 joint = pose.Locate(bone).Position;
            // Written as a negation so that a height that is not a number counts as a fault too; 3
            // cm below the floor are tolerated.
            if (!(joint.Y > floor - 0.03f))
                return $"{bone} is under the floor";
            if (bone is LeftHand or RightHand && Vector3.Distance(joint, pose.Locate(Chest).Position) < 0.16f)
                return $"{bone} is inside the chest";
        }

        return null;
    }

    private static IEnumerable<(float Time, Pose Pose)> Moments(AnimationClip clip)
    {
        // Starts at 0 and leaves out the end of the clip. Each moment gets its own pose, so one
        // already handed out is not overwritten by the next.
        for (float time = 0f; time < clip.Length; time += Step)
        {
            var pose = new Pose();
            clip.Sample(time, pose);
            yield return (time, pose);
        }
    }
}
