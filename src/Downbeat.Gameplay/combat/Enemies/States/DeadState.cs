namespace Zelk_CombatSystem;

/// <summary>Takes the enemy out of the fight, and leaves a health pick-up every other time.</summary>
public sealed class DeadState : State<EnemyController>
{
    private const float PickUpHeight = 0.5f;

    public Vector3 newPos { get; private set; }

    public override void Enter(EnemyController owner)
    {
        owner.VisionSensor.SceneObject.IsActive = false;
        EnemyManager.i.RemoveEnemyInRange(owner);
        owner.NavAgent.IsEnabled = false;
        if (Rng.Integer(0, 4) > 1)
            return;

        newPos = Transform.Position + Vectors.Up * PickUpHeight;
        GameManager.instance.ShowHealthPickUp(newPos);
    }
}
