/*
 * Plays a practice fight twice from the same seed, once with only music and once with only blows,
 * and compares the recordings in loudness and in their summed peak. RecordFight restarts the
 * world, stores both volumes, then steps the game and pulls its sound frame by frame.
 */
using Downbeat.Content;
using Downbeat.Workbench;

namespace Downbeat.Playthrough.Tests;

public sealed class FightMixTests() : WorldTest(Game.Prepare)
{
    private const int Fps = 60;
    private const int Seconds = 25;

    [Fact]
    public void AtTheDefaultVolumesTheBlowsStandOutOfTheMusicAndDoNotBuryIt()
    {
        float[] music = RecordFight(musicVolume: AudioManager.DefaultMusicVolume, combatVolume: 0f);
        float[] effects = RecordFight(musicVolume: 0f, combatVolume: AudioManager.DefaultCombatVolume);

        Assert.InRange(Decibels(effects) - Decibels(music), -4f, 4f);
        Assert.InRange(music.Zip(effects, (tune, blow) => MathF.Abs(tune + blow)).Max(), 0.3f, 0.9f);
    }

    /// <summary>
    /// Mean power in decibels, so 4 dB apart is a ratio of about 2.5.
    /// </summary>
    private static float Decibels(float[] values) => 10f * MathF.Log10(values.Average(value => value * value));

    private float[] RecordFight(float musicVolume, float combatVolume)
    {
        Restart();
        Preferences.Store(AudioManager.MUSIC_KEY, musicVolume);
        Preferences.Store(AudioManager.COMBAT_KEY, combatVolume);
        AudioOutput output = World.Audio.Output = new AudioOutput(bufferSeconds: 0);
        var play = new Workbench.Playthrough(World, new PlayOptions { Scene = Arenas.Practice.Name, Level = 6, Fps = Fps });
        var heard = new List<float>();
        var block = new float[AudioOutput.Frequency / Fps * AudioOutput.Channels];
        for (int frame = 0; frame < Seconds * Fps; frame++)
        {
            play.Step();
            output.Fill(block);
            // Sound counts from the first strike on; a fight without one leaves the list empty,
            // and Average then throws.
            if (play.Record.Strikes.Count > 0)
                heard.AddRange(block);
        }

        return [.. heard];
    }
}
