namespace Zelk_CombatSystem;

/// <summary>Marks where an editor would show an enemy's state.</summary>
public sealed class EnemyStateDisplayer : Component
{
    public EnemyController? enemy;

    protected override void OnStarted() => enemy = SceneObject.Find<EnemyController>();
}
