using Zelk_CombatSystem;

namespace Downbeat.Workbench;

/// <summary>Watches the game from outside, from scene to scene, and keeps the figures of its fights.</summary>
public sealed partial class FightRecord
{
    private readonly Dictionary<MeleeFighter, float> _busyFor = [];
    private GameManager? _game;
    private float _stall;

    public int LevelsCompleted { get; private set; }

    public int Deaths { get; private set; }

    public int Kills { get; private set; }

    public int HitsTaken { get; private set; }

    /// <summary>Seconds with the fight open and enemies due, in which nobody was hit and nobody spawned.</summary>
    public float LongestStall { get; private set; }

    /// <summary>The longest that any living fighter was busy without starting another action: a stuck one shows here.</summary>
    public float LongestAction { get; private set; }

    /// <summary>Of every fighter's place, state and health in every frame. Equal runs give equal hashes.</summary>
    public ulong StateHash { get; private set; } = 14695981039346656037;

    /// <summary>Call it after every frame.</summary>
    public void Observe(float frameTime)
    {
        if (GameManager.instance is not { IsAlive: true } game)
            return;

        if (game != _game)
            Join(game);

        Watch(game.PlayerMeleeFighter);
        foreach (EnemyController enemy in game.EnemySpawner_Ref.aliveEnemies)
            Watch(enemy.Fighter);

        TimeStrike(game);
        _stall = FightGate.IsOpen && game.EnemySpawner_Ref.IsLevelOpen ? _stall + frameTime : 0f;
        LongestStall = MathF.Max(LongestStall, _stall);

        void Watch(MeleeFighter fighter) => Observe(fighter, frameTime > 0f ? Clock.FrameTime : 0f);
    }

    private void Join(GameManager game)
    {
        _game = game;
        _busyFor.Clear();
        game.EnemySpawner_Ref.OnLevelComplete += () => LevelsCompleted += TutorialManager.IsUnderWay ? 0 : 1;
        game.PlayerMeleeFighter.OnAttack += target => CountStrike(game.PlayerMeleeFighter, target);
    }

    private void Observe(MeleeFighter fighter, float elapsed)
    {
        if (!_busyFor.TryGetValue(fighter, out float busyFor))
            Meet(fighter);

        _busyFor[fighter] = fighter.IsBusy && !fighter.IsDead ? busyFor + elapsed : 0f;
        LongestAction = MathF.Max(LongestAction, _busyFor[fighter]);
        Vector3 place = fighter.Transform.Position;
        foreach (float value in (ReadOnlySpan<float>)[place.X, place.Y, place.Z, (int)fighter.State, fighter.CurrentHealth])
            StateHash = (StateHash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
    }

    private void Meet(MeleeFighter fighter)
    {
        _stall = 0f;
        fighter.OnStartAction += () => _busyFor[fighter] = 0f;
        fighter.OnGotHit += (_, _, _, _) => _stall = 0f;
        if (fighter.isPlayer)
        {
            fighter.OnGotHit += (_, _, _, _) => HitsTaken++;
            fighter.OnDeath += () => Deaths++;
        }
        else
        {
            fighter.OnGotHit += (_, _, _, _) => CountLanding();
            fighter.OnDeath += () => Kills++;
        }
    }
}
