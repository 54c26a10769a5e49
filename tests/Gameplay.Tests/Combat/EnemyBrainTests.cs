using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class EnemyBrainTests : DuelTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEnemyThatSawThePlayerStandsStillUntilTheFightIsOpen(bool isPanelOpen)
    {
        (Game.LevelStart, Hud.PanelOn) = (isPanelOpen, isPanelOpen);
        EnemyController brain = Spawn(distance: 7f).enemyController!;
        Assert.True(brain.IsInState(EnemyStates.CombatMovement));
        brain.Transform.Rotation = Rotations.Yaw(150f);
        (Vector3 place, Quaternion facing) = (brain.Transform.Position, brain.Transform.Rotation);

        RunSeconds(1f);
        Assert.Equal((place, facing, 0f), (brain.Transform.Position, brain.Transform.Rotation, brain.CombatMovementTimer));

        (Game.LevelStart, Hud.PanelOn) = (true, false);
        RunSeconds(0.5f);
        Assert.True(Distance(brain, Player) < 6.8f);
        Assert.Equal(0.5f, brain.CombatMovementTimer, tolerance: 0.02f);
    }

    [Fact]
    public void ALookWithoutMaterialsStopsTheHighlightThereAndKeepsTheOldSelection()
    {
        EnemyController brain = Spawn().enemyController!;
        TargetEnemyHighlighter highlighter = brain.SceneObject.Require<TargetEnemyHighlighter>();
        MeshData body = highlighter.meshesToHiglight[0];
        highlighter.meshesToHiglight.Add(body with { originalMaterials = [] });

        Assert.Same(body.originalMaterials, body.mesh.Materials);
        brain.OnSelectedAsTarget!();

        Assert.Same(body.highlightedMaterials, body.mesh.Materials);
        Assert.False(highlighter.Seleceted);
        float dance = highlighter.IdleAnimValue;
        RunSeconds(0.5f);
        Assert.True(highlighter.IdleAnimValue > dance || highlighter.IdleAnimValue >= highlighter.TargetValue);
    }
}
