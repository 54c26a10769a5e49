using Zelk_CombatSystem;

namespace Zelk_ThirdPerson;

public sealed partial class AnimGraph
{
    private const float MidBandAbove = 118f;
    private const float HighBandFrom = 127f;
    private const float ShortestWindUp = 0.2f;
    private const float ShortestMidBandWindUp = 0.25f;

    /// <summary>A beat further off than this many comes from a clock whose music has stopped or gone back.</summary>
    private const float MostBeatsAhead = 3f;

    /// <summary>A tick later than this after its beat was caused by a change of track or tempo, not by the frame rate.</summary>
    private const float LatestTick = 0.1f;

    public float halfBeatTime;
    public float ImpactOffSet;
    public float ImpactTime;
    public float DesiredTime;
    public bool callOnce;

    private bool IsFreePlayer => Fighter is { isPlayer: true, IsInSyncedAnimation: false };

    private bool IsStriking => IsFreePlayer && Fighter!.State == FighterState.Attacking;

    /// <summary>The speed at which the current attack, started now, reaches the middle of its impact window on a beat.</summary>
    public float SpeedAccToNearestBeat()
    {
        if (Fighter is not { CurrAttack: { } attack, BeatDetectionAnalyzer: { } music })
            return 1f;

        ImpactTime = (attack.ImpactStartTime + attack.ImpactEndTime) * 0.5f;
        ImpactOffSet = ImpactTime * attack.Clip.length;
        ChooseBeat(music);
        return DesiredTime = CanReachBeat(music) ? ImpactOffSet / halfBeatTime : 1f;
    }

    /// <summary>Sets a node's speed back to 1 after some game time.</summary>
    public IEnumerator<Wait> ResetSpeed(AnimationNode mixer, float wait)
    {
        callOnce = true;
        yield return Wait.Seconds(wait);
        callOnce = false;
        Log.Info($"Animation speed is back to one after {wait}");
        mixer.Speed = 1f;
    }

    /// <summary>The beat clock counts from the frame that noticed the last beat, which is up to a frame after it.</summary>
    private float TickDelay(BeatDetectionEnergyAnalyzer music)
    {
        float delay = Scalar.Wrap(music.oldBeatTime - music.BPMdelay, music.GetBeatInterval());
        return delay < MathF.Min(LatestTick, halfBeatTime / 2f) ? delay : 0f;
    }

    /// <summary>
    /// Chosen once and held. It is the clip's own speed, not its mixer's, which would hand it down to the locomotion
    /// and to the strikes beneath.
    /// </summary>
    private void TimeToBeat(ClipPlayback strike)
    {
        float speed = SpeedAccToNearestBeat();
        if (Fighter is { CurrAttack: not null, BeatDetectionAnalyzer: { } music } && CanReachBeat(music))
            speed = ImpactOffSet / (halfBeatTime - TickDelay(music));

        strike.IsOnBeat = true;
        strike.Content.Speed = strike.Speed = speed;
        if (!callOnce && Fighter!.CurrAttack is { } attack)
            Run(ResetSpeed(strike.Content, attack.Clip.length / speed));
    }

    private bool CanReachBeat(BeatDetectionEnergyAnalyzer music) =>
        ImpactOffSet > 0f && halfBeatTime > 0f && halfBeatTime < MostBeatsAhead * music.GetBeatInterval();

    private void ChooseBeat(BeatDetectionEnergyAnalyzer music)
    {
        Log.Info($"BPM_value {music.BPM}");
        halfBeatTime = music.TimeForNextBPM();
        if (music.BPM <= MidBandAbove)
        {
            Log.Info($"G# low bpm {halfBeatTime}");
        }
        else if (music.BPM < HighBandFrom)
        {
            SkipBeatNearerThan(ShortestMidBandWindUp, music);
            Log.Info($"G# Mid bpm {halfBeatTime}");
        }
        else
        {
            Log.Info($"G# High bpm {halfBeatTime}");
        }

        SkipBeatNearerThan(ShortestWindUp, music);
    }

    private void SkipBeatNearerThan(float seconds, BeatDetectionEnergyAnalyzer music)
    {
        if (halfBeatTime >= seconds)
            return;

        halfBeatTime = music.TimeForNextBPM(2);
        Log.Info($"G# Just double bpm {halfBeatTime}");
    }
}
