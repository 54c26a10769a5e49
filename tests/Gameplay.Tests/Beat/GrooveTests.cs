/*
 * Enters the real fight scene and checks that the room's beat count, lights and pulse follow the
 * audio source the player hears, with a timeline and without one.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

/// <summary>The real club, moving to the music that is heard in it.</summary>
public sealed class GrooveTests : FightSceneTest
{
    private Groove Groove => World.Scenes.Find<Groove>()!;

    private static AudioSource Heard => Game.BeatDetectionAnalyzer.audioSource;

    [Fact]
    public void TheTimelineIsSilentAndFollowsAChangeOfTrack()
    {
        var players = new HashSet<AudioSource>();
        // Subscribed before the scene is entered, to catch each source that starts a known track.
        // The heard source must be the sole one in the set at the end.
        World.Audio.Started += (source, clip) => _ = Tracks.All.Any(track => track.Clip == clip) && players.Add(source);
        Enter();
        RunSeconds(3f);
        Game.TrackSelection_Ref.SelectTrack(Tracks.All.ToList().IndexOf(Tracks.EscapeVelocity));
        // Game time is stopped while the music plays on, so the wait for the chorus is not
        // disturbed by the fight.
        Clock.TimeScale = 0f;
        FrameTime = 0.05f;

        RunUntil(() => Groove.Accent > 0f, withinSeconds: 60f);

        TrackSection chorus = Tracks.EscapeVelocity.Sections.First(section => section.Kind == SectionKind.Chorus);
        // The accent may come at most one frame after the first bar of the chorus.
        Assert.InRange(Heard.PlaybackTime - Tracks.EscapeVelocity.TimeOfBar(chorus.StartBar), 0f, FrameTime);
        Assert.Equal(chorus.StartBar * Track.BeatsPerBar, Groove.Beats, tolerance: 0.25f);
        Assert.Equal([Heard], players);
    }

    [Fact]
    public void ASongWithoutATimelineStillMovesTheRoom()
    {
        Enter();
        RunSeconds(1f);
        // This clip belongs to no track, so no timeline can be found for it.
        Heard.Clip = AudioClip.Synthesised("Imported", 60f, () => []);
        Heard.Play();
        Tempano markup = World.Scenes.Find<Tempano>()!;

        for (int beat = 0; beat < 3; beat++)
        {
            bool lights = Groove.Lights.HitCheck;
            // Waiting for the pulse to fade first ensures that the next high value belongs to a
            // new beat, which must also flip the lights.
            RunUntil(() => World.Graphics.Atmosphere.Pulse < 0.25f, withinSeconds: 1f);
            RunUntil(() => Groove.Lights.HitCheck != lights && World.Graphics.Atmosphere.Pulse > 0.7f, withinSeconds: 1f);
        }

        // With no timeline loaded, the movement seen above cannot have come from markers.
        Assert.Null(markup.rhythm);
    }
}
