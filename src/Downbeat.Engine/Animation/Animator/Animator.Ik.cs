/*
 * Bends the legs and turns the head of the sampled pose towards goals that listeners set in the
 * same frame. RunIkPass clears the goals, calls the listeners, then corrects legs and head in
 * _pose and shows it on the rig. Goals are given in world space, while the solving is done in the
 * character's own.
 */
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Engine;

public sealed partial class Animator
{
    private const float MostHeadTurn = 70f;

    public IkGoal LeftFoot { get; } = new();

    public IkGoal RightFoot { get; } = new();

    public Vector3 LookAtPosition { get; set; }

    /// <summary>Like the feet's goals, it holds for one IK pass.</summary>
    public float LookAtWeight { get; set; }

    private void RunIkPass()
    {
        LeftFoot.Clear();
        RightFoot.Clear();
        LookAtWeight = 0f;

        bool wasHeard = false;
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is not (IIkListener and Component { IsRunning: true } listener))
                continue;

            listener.Call(static each => ((IIkListener)each).OnIkPass());
            wasHeard = true;
        }

        // Without a listener the goals are still clear, and the bones already show this pose.
        if (!wasHeard)
            return;

        Reach(LeftUpperLeg, LeftFoot);
        Reach(RightUpperLeg, RightFoot);
        TurnHead();

        // The pose has the last word on the bones: what a listener wrote to them is overwritten.
        Rig.Show(_pose);
    }

    private void Reach(HumanBodyBone thigh, IkGoal goal)
    {
        if (goal.PositionWeight <= 0f && goal.RotationWeight <= 0f)
            return;

        // Relies on the enum listing thigh, shin and foot in a row. The foot's rotation is read
        // before the leg bends, so that Orient can give it back afterwards instead of letting the
        // foot tilt with the shin.
        HumanBodyBone foot = thigh + 2;
        (Vector3 ankle, Quaternion footRotation) = _pose.Locate(foot);
        if (goal is { Position: { } position, PositionWeight: > 0f })
            BendLeg(thigh, ankle, Vector3.Lerp(ankle, Transform.PointToLocal(position), Scalar.Clamp01(goal.PositionWeight)));
        if (goal is { Rotation: { } rotation, RotationWeight: > 0f })
            footRotation = Rotations.Mix(footRotation, Transform.Rotation.Inverted() * rotation, goal.RotationWeight);
        Orient(foot, footRotation);
    }

    private void BendLeg(HumanBodyBone thigh, Vector3 ankle, Vector3 target)
    {
        (Vector3 hip, Quaternion thighRotation) = _pose.Locate(thigh);
        (Vector3 knee, Quaternion shinRotation) = _pose.Locate(thigh + 1);
        (Vector3 newKnee, Vector3 newAnkle) = TwoBoneSolver.Solve(
            hip, target, (thighRotation.Turn(Vectors.Forward) + shinRotation.Turn(Vectors.Forward)).Unit(),
            Vector3.Distance(hip, knee), Vector3.Distance(knee, ankle));
        // Orient measures against the parent's present rotation, so the thigh has to be set before
        // the shin, and the foot after both.
        Orient(thigh, Rotations.Between(knee - hip, newKnee - hip) * thighRotation);
        Orient(thigh + 1, Rotations.Between(ankle - knee, newAnkle - newKnee) * shinRotation);
    }

    private void TurnHead()
    {
        if (LookAtWeight <= 0f)
            return;

        (Vector3 head, Quaternion rotation) = _pose.Locate(Head);
        Quaternion looking = Rotations.LookingAlong(Transform.PointToLocal(LookAtPosition) - head);
        // The cap comes before the weight: at a weight of 0.5 the head makes about half of a turn
        // of at most 70.
        Orient(Head, Rotations.Mix(rotation, Rotations.Approach(rotation, looking, MostHeadTurn), LookAtWeight));
    }

    private void Orient(HumanBodyBone bone, Quaternion inCharacterSpace) =>
        _pose[bone] = _pose.Locate(Skeleton.ParentOf(bone)!.Value).Rotation.Inverted() * inCharacterSpace;
}
