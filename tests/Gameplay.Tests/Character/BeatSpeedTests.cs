/*
 * Checks that a player's strike is sped up or slowed down so that its contact falls on a beat of
 * the music. The constructor links a silent audio source, a beat analyzer, a fighter in the
 * attacking state and the graph; tests then set the tempo and last beat by hand. Strike starts the
 * attack's clip through the graph, and the resulting playback speed or timer is compared with the
 * beat.
 */
using Zelk_CombatSystem;
using Zelk_ThirdPerson;
using static Downbeat.Testing.RulerClips;

namespace Downbeat.Gameplay.Tests;

public sealed class BeatSpeedTests : AnimGraphTest
{
    /// <summary>
    /// The middle of the impact window in seconds: (0.3 + 0.5) / 2 = 0.4 of a clip 1.2 seconds long
    /// gives 0.48. It must follow any change to the attack below.
    /// </summary>
    private const float Contact = 0.48f;

    private readonly BeatDetectionEnergyAnalyzer _music;
    private readonly MeleeFighter _fighter;
    private readonly AttackData _attack = new()
    {
        impactStartTime = 0.3f, impactEndTime = 0.5f, clipInfo = { clip = Make(1f, 1.2f) },
    };

    public BeatSpeedTests()
    {
        var speaker = new SceneObject("Music");
        AudioSource source = speaker.Add(new AudioSource { Clip = AudioClip.Synthesised("Silence", 120f, () => []) });
        _music = speaker.Add(new BeatDetectionEnergyAnalyzer { audioSource = source });
        _fighter = Character.Add(new MeleeFighter { isPlayer = true, BeatDetectionAnalyzer = _music, CurrAttack = _attack });
        _fighter.SetState(FighterState.Attacking);
        Graph.Fighter = _fighter;
    }

    /// <summary>
    /// The speed is the contact time over the time to the chosen beat: 0.48 / 0.4 = 1.2. With 0.15
    /// left it would be 3.2, so the following beat is taken: 0.48 / (0.15 + 0.6) = 0.64. With 0.22
    /// left, tempo 120 also moves on a beat, 0.48 / 0.72 = 0.667, while 118, 127 and 130 keep the
    /// near one. Beats far in the past or future give 1.
    /// </summary>
    [Theory]
    [InlineData(100f, 0.4f, 1.2f)]
    [InlineData(100f, 0.15f, 0.64f)]
    [InlineData(120f, 0.22f, 0.667f)]
    [InlineData(130f, 0.22f, 2.182f)]
    [InlineData(118f, 0.22f, 2.182f)]
    [InlineData(127f, 0.22f, 2.182f)]
    [InlineData(120f, -5f, 1f)]
    [InlineData(120f, 90f, 1f)]
    public void TheTempoAndTheTimeLeftChooseTheSpeed(float tempo, float timeToBeat, float speed)
    {
        (_music.BPM, _music.oldBeatTime) = (tempo, timeToBeat - 60f / tempo);
        Assert.Equal(speed, Graph.SpeedAccToNearestBeat(), 1e-3f);
    }

    [Fact]
    public void WithoutABeatOrAnImpactOffsetTheStrikePlaysAtSpeedOne()
    {
        Assert.Equal(1f, Strike().Speed);
        _music.oldBeatTime = 0.1f;
        _attack.impactStartTime = _attack.impactEndTime = 0f;
        Assert.Equal(1f, Strike().Speed);
    }

    [Theory]
    [InlineData(30, 92.29f)]
    [InlineData(30, 143.55f)]
    [InlineData(60, 117.45f)]
    [InlineData(60, 123f)]
    [InlineData(144, 86.13f)]
    [InlineData(144, 129.2f)]
    public void EveryStrikeOfAComboShowsItsContactWithinAFrameOfTheBeat(int framesPerSecond, float tempo)
    {
        (FrameTime, _music.BPM) = (1f / framesPerSecond, tempo);
        _music.audioSource.Play();
        RunSeconds(1f);
        // Seeding with the frame rate makes each run repeat the same gaps between strikes.
        var random = new RandomSource(framesPerSecond);
        Graph.CrossFade(Make(5f), animationSpeed: 0.5f);
        for (int strike = 0; strike < 40; strike++)
        {
            // Half the time the covered strike plays on beneath, and otherwise it gives way.
            Graph.StopLoopingClip = strike % 8 < 4;
            ClipPlayback? playback = null;
            Graph.CallAfter(0f, () => playback = Strike());

            // The hit hooks put an attack of their own in place while the clip plays.
            RunFrames();
            // The speed was settled when the strike began, so swapping the attack now must not
            // move its contact.
            _fighter.CurrAttack = new AttackData();
            RunUntil(() => playback!.Timer >= Contact);
            Assert.Equal(playback!.Timer, Animator.ShownTime(), 1e-4f);

            // The shift by a millisecond keeps a slightly early contact from wrapping to almost a
            // whole beat late. For a beat of 0.5 and a contact 0.0005 early, the result is -0.0005
            // instead of 0.4995.
            float late = Scalar.Wrap(_music.audioSource.PlaybackTime + 1e-3f, 60f / tempo) - 1e-3f;
            // The contact is noticed at the end of a frame, so it may appear up to one frame late.
            Assert.InRange(late, -1e-3f, FrameTime + 1e-3f);
            RunSeconds(random.Between(0f, 0.5f));
        }
    }

    [Fact]
    public void OnlyThePlayersStrikeIsRetimedAndOnlyItsOwnClip()
    {
        (_music.BPM, _music.oldBeatTime) = (100f, -0.3f);
        _attack.clipInfo = WithSpeed(0.25f, isGlobal: false, length: 1.2f);
        float idleTime = Animator.CurrentState.NormalizedTime * Idle.Length;
        ClipPlayback strike = Strike();
        RunSeconds(0.5f);
        // The next beat is at -0.3 + 0.6 = 0.3, so the speed is 0.48 / 0.3 = 1.6 and the clip's
        // custom 0.25 is overruled. Idle beneath still advances 0.5 seconds in 0.5 seconds.
        Assert.Equal(1.6f, strike.Speed, 1e-3f);
        Assert.Equal(idleTime + 0.5f, Animator.CurrentState.NormalizedTime * Idle.Length, 1e-3f);

        _fighter.isPlayer = false;
        Assert.Equal(0.25f, Strike().Speed);
    }

    /// <summary>
    /// A covered clip can be held up by the one above it, but a dead fighter's completion has to
    /// come through regardless, and once only.
    /// </summary>
    [Fact]
    public void ADeathIsCompletedEvenUnderAClipThatStays()
    {
        int deaths = 0;
        _fighter.SetState(FighterState.Dead);
        Graph.CrossFade(Make(1f), transitionBack: false, OnComplete: () => deaths++);
        Graph.CrossFadeAndLoop(Make(2f, loops: true));
        RunSeconds(3f);
        Assert.Equal(1, deaths);
    }

    private ClipPlayback Strike()
    {
        // The attack is put back each time because the combo test replaces it during playback.
        _fighter.CurrAttack = _attack;
        return Graph.CrossFade(null, clipInfo: _attack.clipInfo)!;
    }
}
