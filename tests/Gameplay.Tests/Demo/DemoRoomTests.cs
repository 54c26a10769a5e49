using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Gameplay.Tests;

public sealed class DemoRoomTests : FightSceneTest
{
    public DemoRoomTests()
    {
        Enter(arena: DemoScene.Name);
        RunSeconds(1f);
    }

    private static MeleeFighter Player => Game.PlayerMeleeFighter;

    private MeleeFighter[] Occupants => [.. World.Scenes.FindAll<EnemyController>().Select(enemy => enemy.Fighter)];

    private int ShutDoors => World.Scenes.FindAll<MeshCollider>().Count(door => door.IsEnabled);

    private static int WeaponsInHand =>
        Player.attachedWeapons.Count(model => model.weapon!.spawnWeapon && model.SceneObject.IsActive);

    [Theory]
    [InlineData(-9f, "Gloves", 0)]
    [InlineData(0f, "Demo bat", 1)]
    [InlineData(9f, "Demo blade", 1)]
    public void ARoomIsFilledAndArmedWhileThePlayerIsInIt(float x, string weapon, int models)
    {
        Player.Transform.Position = new Vector3(x, 0f, -1f);
        Walk(Key.W, () => Player.Transform.Position.Z > 4f);
        Assert.Equal((2, 2, weapon, models), (Occupants.Length, ShutDoors, Player.CurrentWeapon?.Name, WeaponsInHand));

        MeleeFighter[] first = Occupants;
        RunSeconds(0.6f);
        World.Input.Mouse.Click();
        RunUntil(() => first.Any(enemy => enemy.CurrentHealth < enemy.MaxHealth), 2f);

        RunUntil(() => !Player.IsBusy);
        Player.Transform.Position = new Vector3(x, 0f, 1.6f);
        RunFrames(5);
        Assert.Equal(first, Occupants);

        Walk(Key.S, () => Player.Transform.Position.Z < -1f);
        Assert.Equal((0, 0, "Gloves", 0), (Occupants.Length, ShutDoors, Player.CurrentWeapon?.Name, WeaponsInHand));
    }

    [Fact]
    public void TheKeysDrawAndPutAwayWeaponsWithTheirClips()
    {
        foreach ((Key key, string? weapon) in new[] { (Key.Tab, "Demo bat"), (Key.R, "Demo blade"), (Key.T, (string?)null) })
        {
            Type(key);
            Assert.Equal(FighterState.SwitchingWeapon, Player.State);
            RunSeconds(2.5f);
            Assert.Equal((weapon, weapon is null ? 0 : 1, false), (Player.CurrentWeapon?.Name, WeaponsInHand, Player.IsBusy));
        }
    }

    [Fact]
    public void TheOtherToolsSlowTimeProbeClicksHearBeatsAndReload()
    {
        List<string> log = [];
        void Listen(LogLevel level, string line) => log.Add(line);
        int beats = 0;
        World.Scenes.Find<BeatAudioAnalyzer>()!.OnBeatAction += _ => beats++;
        RunSeconds(1f);
        Log.IsOn = true;
        Log.Written += Listen;
        ClickAt(World.Ui.ScreenSize * new Vector2(0.4f, 0.6f));
        Log.Written -= Listen;
        Assert.Contains("Hit object: Ground", log);
        RunUntil(() => beats > 3);

        Type(Key.Digit2);
        Assert.Equal(0.1f, Clock.TimeScale);
        Type(Key.Digit1);
        Assert.Equal(1f, Clock.TimeScale);

        MeleeFighter before = Player;
        Type(Key.P);
        Assert.True(Player.IsAlive && !before.IsAlive);
    }

    private void Walk(Key key, Func<bool> arrived)
    {
        World.Input.Keyboard[key].Press();
        RunUntil(arrived, 10f);
        World.Input.Keyboard[key].Release();
    }
}
