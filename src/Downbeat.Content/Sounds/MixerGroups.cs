namespace Downbeat.Content;

/// <summary>The mixer's buses. The sound switch silences them all; the two sliders set one each.</summary>
public static class MixerGroups
{
    /// <summary>The master bus, into which the menus' clicks play directly.</summary>
    public static readonly MixerGroup Interface = new(AudioManager.ALLSOUND);

    public static readonly MixerGroup Music = new(AudioManager.GAME_MUSIC, Interface);
    public static readonly MixerGroup Combat = new(AudioManager.GAME_COMBAT, Interface);
}
