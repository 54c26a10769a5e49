namespace Zelk_CombatSystem;

/// <summary>Marks where an editor would show an enemy's distance from its target.</summary>
public sealed class TargetDistanceVisualizer : Component
{
    public EnemyController? enemy;

    protected override void OnCreated() => enemy = SceneObject.Find<EnemyController>();
}
