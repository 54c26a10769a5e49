/*
 * Turns a player's entering and leaving of the trigger volume into paired updates of the enemy's
 * own target list and the shared list of enemies in range.
 */
namespace Zelk_CombatSystem;

/// <summary>The trigger volume through which an enemy knows that the player is near.</summary>
public sealed class VisionSensor : Component, ITriggerListener
{
    public EnemyController enemy = null!;

    public void OnTriggerEntered(Collider other)
    {
        // A knocked-down enemy registers nobody on entry, whereas leaving is handled in any state,
        // so no player stays listed after walking out.
        if (PlayerOf(other) is not { } player || enemy.Fighter.State == FighterState.KnockedDown)
            return;

        enemy.TargetsInRange.Add(player);
        EnemyManager.i.AddEnemyInRange(enemy);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (PlayerOf(other) is not { } player)
            return;

        enemy.TargetsInRange.Remove(player);
        EnemyManager.i.RemoveEnemyInRange(enemy);
    }

    protected override void OnCreated() => enemy.VisionSensor = this;

    private static MeleeFighter? PlayerOf(Collider other) =>
        other.SceneObject.Layer == Layers.Player ? other.SceneObject.Find<MeleeFighter>() : null;
}
