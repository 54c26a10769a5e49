/*
 * Equips fighters and weapons for combat with trigger colliders and trails. Add needs a fighter
 * that already has its Animator, since it hangs a child object with a hitbox on each striking
 * bone. Armed wraps a weapon's template so that every copy gets a hitbox and a trail on its own
 * root object. Both end in MakeHitbox, which tags the holder and leaves its box disabled, so a
 * limb or weapon cannot hit until something enables it.
 */
using Zelk_CombatSystem;
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

/// <summary>What every fighter's body needs in order to hit and be hit.</summary>
internal static class FighterBodies
{
    private const float FistSize = 0.17f;
    private const float JointSize = 0.2f;
    private const float TrailLength = 0.22f;
    private static readonly Vector3 FootSize = new(0.17f, 0.17f, 0.28f);

    /// <summary>The capsule that blows land on, and a hitbox on every limb; hands and feet leave a streak.</summary>
    public static void Add(SceneObject fighter, Color trail)
    {
        Animator animator = fighter.Require<Animator>();
        // The centre is half the height, so the capsule stands on the fighter's origin.
        fighter.Add(new CapsuleCollider { Centre = Vectors.Up * 0.95f, Height = 1.9f, Radius = 0.3f, IsTrigger = true });
        foreach (HumanBodyBone hand in (HumanBodyBone[])[LeftHand, RightHand])
        {
            // The direction comes from the skeleton for each hand, so left and right need no
            // constants of their own.
            Vector3 along = Skeleton.Offset(hand).Unit();
            Streak(Hitbox(hand, $"{hand}Collider", along * 0.04f, new Vector3(FistSize)), along);
        }

        foreach (HumanBodyBone foot in (HumanBodyBone[])[LeftFoot, RightFoot])
            Streak(Hitbox(foot, $"{foot}Collider", new Vector3(0f, -0.03f, 0.05f), FootSize), Vectors.Down);

        Hitbox(LeftLowerArm, "LeftElbowCollider", Vector3.Zero, new Vector3(JointSize));
        Hitbox(RightLowerArm, "RightElbowCollider", Vector3.Zero, new Vector3(JointSize));
        Hitbox(LeftLowerLeg, "LeftKneeCollider", Vector3.Zero, new Vector3(JointSize));
        Hitbox(RightLowerLeg, "RightKneeCollider", Vector3.Zero, new Vector3(JointSize));
        Hitbox(Head, "HeadCollider", new Vector3(0f, 0.12f, 0.02f), new Vector3(JointSize));

        // The child object itself sits at the centre given, so its box keeps a centre of zero.
        SceneObject Hitbox(HumanBodyBone bone, string name, Vector3 centre, Vector3 size) =>
            MakeHitbox(animator.Bone(bone).SceneObject.AddChild(name, centre), size);

        // The streak runs from 0.22 behind the limb's centre to 0.085 ahead of it, which for a
        // foot is the lower face of its box.
        void Streak(SceneObject limb, Vector3 along) => AddTrail(limb, trail, along * -TrailLength, along * FistSize / 2f);
    }

    /// <summary>A weapon's model with a hitbox and a trail along its length.</summary>
    public static Template Armed(Template model, float length, Color trail) => new(model.Name, weapon =>
    {
        model.Create(weapon);
        MakeWeaponHitbox(weapon, length);
        // Starts a quarter of the way up, clear of the grip: a length of 0.78 gives a trail from
        // 0.195 to 0.78.
        AddTrail(weapon, trail, Vectors.Forward * length / 4f, Vectors.Forward * length);
    });

    /// <summary>
    /// A weapon's origin is its grip, so the box is moved forward by half its length to span from
    /// grip to tip.
    /// </summary>
    public static void MakeWeaponHitbox(SceneObject weapon, float length) =>
        MakeHitbox(weapon, new Vector3(0.16f, 0.16f, length), Vectors.Forward * length / 2f);

    /// <summary>Hitboxes are only ever swept, so they stay out of the physics.</summary>
    public static SceneObject MakeHitbox(SceneObject holder, Vector3 size, Vector3 centre = default)
    {
        (holder.Tag, holder.Layer) = (MeleeFighter.HitboxTag, Layers.Hitbox);
        holder.Add(new BoxCollider { Size = size, Centre = centre, IsTrigger = true, IsEnabled = false });
        return holder;
    }

    private static void AddTrail(SceneObject holder, Color color, Vector3 from, Vector3 tip) =>
        holder.Add(new AttachedWeapon { trail = Effects.Trail(color, from, tip).Create(holder) });
}
