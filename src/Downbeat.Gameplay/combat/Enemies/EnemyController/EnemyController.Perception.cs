using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class EnemyController
{
    private const float SightedHeight = 0.7f;
    private const float AlertDelay = 0.5f;

    /// <summary>The first fighter in the sensor that is in the field of view and in plain sight.</summary>
    public MeleeFighter? FindTarget()
    {
        foreach (MeleeFighter candidate in TargetsInRange)
        {
            float angle = Vectors.AngleBetween(Transform.Forward, candidate.Transform.Position - Transform.Position);
            if (angle <= Fov / 2f && LineOfSightCheck(candidate))
                return candidate;
        }

        return null;
    }

    public bool LineOfSightCheck(MeleeFighter target)
    {
        Vector3 origin = Animator.Bone(HumanBodyBone.Neck).Position;
        Vector3 sight = target.Transform.Position + Vectors.Up * SightedHeight - origin;
        return !World.Current.Physics.CastSphere(origin, ProbeRadius, sight, sight.Length(), obstacleMask, out _);
    }

    /// <summary>Hands this enemy's target to the neighbours that have none, after a moment.</summary>
    public void AlertNearbyEnemies()
    {
        List<Collider> found = [];
        var halfSize = new Vector3(AlertRange / 2f, 1f, AlertRange / 2f);
        LayerMask kin = LayerMask.Of(SceneObject.Layer);
        World.Current.Physics.CollidersInBox(Transform.Position, halfSize, Quaternion.Identity, kin, found);
        foreach (Collider collider in found)
        {
            if (collider.SceneObject.Find<EnemyController>() is { Fighter.Target: null } neighbour && neighbour != this)
                Run(AsyncUtil.RunAfterDelay(AlertDelay, () => neighbour.JoinFight(Fighter.Target)));
        }
    }

    private void JoinFight(MeleeFighter? target)
    {
        // The neighbour may have died while the alert was on its way.
        if (!IsAlive || IsInState(EnemyStates.Dead))
            return;

        Fighter.Target = target;
        ChangeState(EnemyStates.CombatMovement);
    }
}
