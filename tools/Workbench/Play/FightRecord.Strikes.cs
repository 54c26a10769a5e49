/*
 * Keeps a record of each strike the player starts and derives hit rate and timing from them.
 * CountStrike adds the record, TimeStrike completes it when the attack reaches its contact, and
 * CountLanding marks the newest one as landed. The two statistics leave out strikes that never got
 * far enough to count.
 */
using Downbeat.Content;
using Zelk_CombatSystem;

namespace Downbeat.Workbench;

public sealed partial class FightRecord
{
    private readonly List<StrikeRecord> _strikes = [];

    public IReadOnlyList<StrikeRecord> Strikes => _strikes;

    /// <summary>Of the strikes that reached their contact and were thrown at a standing enemy in range.</summary>
    public float ShareConnecting
    {
        get
        {
            List<StrikeRecord> fair = _strikes.FindAll(strike => strike is { IsFair: true, IsThrown: true });
            return fair.Count == 0 ? 0f : (float)fair.Count(strike => strike.HasLanded) / fair.Count;
        }
    }

    /// <summary>The beat error, in milliseconds, that a share of the timed strikes stay within.</summary>
    public float BeatErrorMs(float share)
    {
        float[] errors = [.. _strikes.Select(strike => strike.BeatError).OfType<float>().Order()];
        // Takes the nearest rank: for a share of 0.5 and five errors, Ceiling(2.5) - 1 gives index
        // 2, the middle one. The share must be above 0 and at most 1.
        return errors.Length == 0 ? 0f : 1000f * errors[(int)MathF.Ceiling(share * errors.Length) - 1];
    }

    private static bool IsStanding(MeleeFighter enemy) =>
        enemy is { IsDead: false, IsKnockedDown: false, IsFalling: false, State: not FighterState.GettingUp };

    /// <summary>Built-in tracks begin on beat one; of an imported song only the detected tempo is known.</summary>
    private static float DistanceToBeat(BeatDetectionEnergyAnalyzer music)
    {
        float interval =
            60f / (Tracks.All.FirstOrDefault(track => track.Title == music.audioSource.Clip?.Name)?.Bpm ?? music.BPM);
        // The remainder is taken from the nearest beat, so early and late count alike: with 0.5 s
        // between beats, 1.9 s gives 0.1 s.
        return MathF.Abs(MathF.IEEERemainder(music.audioSource.PlaybackTime, interval));
    }

    private void CountStrike(MeleeFighter player, MeleeFighter? target)
    {
        bool isFair = target is not null && IsStanding(target)
            && Vector3.Distance(player.Transform.Position, target.Transform.Position) <= player.CurrAttackContainer!.maxDistance;
        _strikes.Add(new StrikeRecord(player.CurrAttack!, isFair));
    }

    private void CountLanding() => _strikes.LastOrDefault()?.HasLanded = true;

    private void TimeStrike(GameManager game)
    {
        MeleeFighter player = game.PlayerMeleeFighter;
        // Only the newest strike is followed, and only until it is thrown, so each is timed once
        // at most.
        if (_strikes is not [.., { IsThrown: false } strike] || player.PlayingAttack != strike.Attack)
            return;

        // A single frame at another time scale rules the strike out of beat timing for good.
        strike.IsInRealTime &= Clock.TimeScale == 1f;
        // Contact is the middle of the impact window: 0.4 for one from 0.3 to 0.5.
        if (player.AttackTimeNormalized < (strike.Attack.impactStartTime + strike.Attack.impactEndTime) / 2f)
            return;

        strike.IsThrown = true;
        strike.IsFair &= player.attackingTarget is { CanTakeHit: true };
        if (strike.IsInRealTime && !player.IsInSyncedAnimation)
            strike.BeatError = DistanceToBeat(game.BeatDetectionAnalyzer);
    }
}
