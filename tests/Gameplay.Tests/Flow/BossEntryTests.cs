/*
 * Checks how a boss's entrance holds the fight, and when it is filmed. The constructor brings each
 * test to a running fight, and creating a boss from its template then starts the entrance.
 * LevelStart turns false for as long as the fight is held, so the time until it is true again
 * measures the entrance.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class BossEntryTests : FightSceneTest
{
    public BossEntryTests()
    {
        Enter();
        AwaitFight();
    }

    [Fact]
    public void AFirstEntranceIsFilmedOnceAndALaterOneOnlyHoldsTheFight()
    {
        BossEntryCamera entry = Arrive(Enemies.Subwoofer, side: 3f);
        SceneObject camera = entry.BossCamera;
        Assert.False(Game.LevelStart);

        RunSeconds(3f);
        Assert.False(Game.LevelStart);
        Assert.True(camera.IsActive && camera.Parent is null && entry.PowerEffect!.SceneObject.IsActive);
        Assert.True(Hud.BossIntros[entry.BossId].IsActive);
        // The player's camera is cut to a far clip of 1 during the film and must get its 1000 back
        // afterwards.
        Assert.Equal(1f, Game.PlayerCamera.FarClip);

        // With the 3 seconds already run, a filmed entrance lasts 5. The 1 stored under the boss's
        // name marks it as seen.
        Assert.Equal(2f, RunUntil(() => Game.LevelStart), 0.05f);
        Assert.Equal((false, 1000f, 1), (camera.IsActive, Game.PlayerCamera.FarClip, Preferences.ReadInt(entry.BossName)));

        // The same template reads the same stored mark, so this entrance holds the fight for 1
        // second and never turns its camera on.
        BossEntryCamera again = Arrive(Enemies.Subwoofer, side: -3f);
        Assert.False(Game.LevelStart);
        Assert.Equal(1f, RunUntil(() => Game.LevelStart), 0.05f);
        RunSeconds(2f);
        Assert.False(again.IsAlive);
        Assert.False(again.BossCamera.IsActive || again.PowerEffect!.SceneObject.IsActive);
        Assert.Equal(1000f, Game.PlayerCamera.FarClip);
    }

    [Fact]
    public void TwoBossesEnteringTogetherAreFilmedInTurnAndTheFightWaitsForBoth()
    {
        BossEntryCamera[] entries = [Arrive(Enemies.Subwoofer, side: 3f), Arrive(Enemies.Mirrorball, side: -3f)];
        bool[] filmed = new bool[entries.Length];

        float held = RunUntil(() =>
        {
            // This runs at each check of the wait, so an overlap of the two cameras fails at once.
            Assert.True(entries.Count(entry => entry.BossCamera.IsActive) <= 1);
            for (int i = 0; i < entries.Length; i++)
                filmed[i] |= entries[i].BossCamera.IsActive;
            return Game.LevelStart;
        }, withinSeconds: 12f);

        // Two filmed entrances of 5 seconds in turn make about 10. Run side by side they would
        // take only 5.
        Assert.InRange(held, 9f, 10.1f);
        Assert.All(filmed, Assert.True);
    }

    private static BossEntryCamera Arrive(Template boss, float side)
    {
        Vector3 place = Game.Player.Transform.Position + new Vector3(side, 0f, 4f);
        return boss.Create(place, Quaternion.Identity).Require<BossEntryCamera>();
    }
}
