using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>A clip that deals a blow: with what, and at which normalized time.</summary>
public sealed record Strike(AnimationClip Clip, AttackHitbox Limb, float Contact)
{
    private const float FistLength = 0.11f;
    private const float WeaponSweetSpot = 0.6f;

    /// <summary>How far the clip has carried the attacker by the moment of contact, in metres.</summary>
    public Vector3 Travel => Clip.RootAt(Contact * Clip.Length).Move;

    /// <summary>Where the knuckles, foot, joint or weapon are at contact, relative to where the attacker then stands.</summary>
    public Vector3 Point
    {
        get
        {
            (HumanBodyBone bone, Vector3 offset) = Limb switch
            {
                AttackHitbox.LeftHand => Fist(HumanBodyBone.LeftHand),
                AttackHitbox.RightHand => Fist(HumanBodyBone.RightHand),
                AttackHitbox.LeftFoot => (HumanBodyBone.LeftToes, Vector3.Zero),
                AttackHitbox.RightFoot => (HumanBodyBone.RightToes, Vector3.Zero),
                AttackHitbox.LeftElbow => (HumanBodyBone.LeftLowerArm, Vector3.Zero),
                AttackHitbox.RightElbow => (HumanBodyBone.RightLowerArm, Vector3.Zero),
                AttackHitbox.LeftKnee => (HumanBodyBone.LeftLowerLeg, Vector3.Zero),
                AttackHitbox.RightKnee => (HumanBodyBone.RightLowerLeg, Vector3.Zero),
                AttackHitbox.Head => (HumanBodyBone.Head, new Vector3(0f, 0.16f, 0.08f)),
                _ => (HumanBodyBone.RightHand, Vectors.Forward * WeaponSweetSpot),
            };

            var pose = new Pose();
            Clip.Sample(Contact * Clip.Length, pose);
            (Vector3 position, Quaternion rotation) = pose.Locate(bone);
            return position + rotation.Turn(offset);
        }
    }

    private static (HumanBodyBone, Vector3) Fist(HumanBodyBone hand) => (hand, Skeleton.Offset(hand).Unit() * FistLength);
}
