/*
 * Gathers the shots of the bench under the names used on the command line. ShotCommand lists the
 * keys or asks Find for one action, and calls it with a new world. Menu entries start from the
 * main menu and click the whole way to their screen, so no shot depends on another having run.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The pictures that the bench can draw. Each brings a fresh world to the moment that it shows.</summary>
public static class ShotTable
{
    /// <summary>
    /// Built once, when the class is first used, unlike FightShots.All, which is built on each
    /// read. The two spread tables go through the constructor, which throws if they share a name,
    /// and that would make the whole table unusable. The indexers below replace an entry of the
    /// same name silently, so a new shot needs a name that is not taken.
    /// </summary>
    public static Dictionary<string, Action<World>> All { get; } = new([.. FightShots.All, .. AdShots.All])
    {
        ["loading"] = MenuShots.Title,
        ["MainMenu"] = world => MenuShots.Home(world),
        ["menu-settings"] = world => MenuShots.Home(world, "Settings"),
        ["menu-exit"] = world => MenuShots.Home(world, "Exit"),
        ["menu-no-browser"] = world =>
        {
            MenuShots.Home(world);
            // Hooked up before the click, so that opening the link is reported as failed and the
            // menu shows how it responds.
            world.Links.Opened += world.Links.Fail;
            world.Click("Privacy").Run(0.5f);
        },
        ["menu-environments"] = world => MenuShots.Home(world, "Play"),
        ["menu-modes"] = world => MenuShots.Home(world, "Play", "Disco"),
        ["menu-track"] = world => MenuShots.Home(world, "Play", "Disco", "Level mode"),
        ["menu-levels"] = world => MenuShots.Home(world, "Play", "Disco", "Level mode", "Continue"),
        ["menu-song"] = world => MenuShots.Home(world, "Play", "Disco", "Song mode", "Continue"),
        ["tracks"] = MusicShots.Tracks,
        ["tracks-analysis"] = MusicShots.Analysis,
        ["tracks-message"] = MusicShots.Message,
        ["tracks-duplicate"] = MusicShots.Duplicate,
        ["file-browser"] = MusicShots.Browser,
        ["player"] = YardShots.Player,
        ["yard"] = YardShots.Overview,
        ["yard-run"] = YardShots.Running,
        ["yard-beam"] = YardShots.OnBeam,
        ["effects-blows"] = EffectSheet.Blows,
        ["effects-powers"] = EffectSheet.Powers,
        ["effects-ground"] = EffectSheet.Ground,
        ["effects-surfaces"] = EffectSheet.Surfaces,
        ["fighters"] = world => FighterShots.LineUp(world, turn: -20f),
        ["fighters-back"] = world => FighterShots.LineUp(world, turn: 160f),
        ["outfits-light"] = world => FighterShots.Outfits(world, FighterLooks.Brawler, FighterLooks.Kicker),
        ["outfits-heavy"] = world => FighterShots.Outfits(world, FighterLooks.Blocker, FighterLooks.Batter),
        ["fighter-dissolve"] = world => FighterShots.Dissolving(world, FighterLooks.Brawler),
        ["fighter-player"] = world => FighterShots.Portrait(world, FighterLooks.Player),
        ["fighter-brawler"] = world => FighterShots.Portrait(world, FighterLooks.Brawler),
        ["fighter-kicker"] = world => FighterShots.Portrait(world, FighterLooks.Kicker),
        ["fighter-blocker"] = world => FighterShots.Portrait(world, FighterLooks.Blocker),
        ["fighter-batter"] = world => FighterShots.Portrait(world, FighterLooks.Batter),
        ["fighter-subwoofer"] = world => FighterShots.Portrait(world, FighterLooks.Subwoofer),
        ["fighter-mirrorball"] = world => FighterShots.Portrait(world, FighterLooks.Mirrorball),
        ["fighter-maestro"] = world => FighterShots.Portrait(world, FighterLooks.Maestro),
        ["fight-finisher"] = CombatShots.Finisher,
        ["fight-boss"] = CombatShots.BossIntro,
        ["demo"] = DemoShots.Rooms,
        ["demo-blade"] = DemoShots.Blade,
        ["studio"] = world => Studio.Build(world).Film(new Vector3(2f, 2.4f, -6.5f), new Vector3(0f, 1.3f, 0f), 55f).Run(0.1f),
    };

    /// <summary>
    /// Names must match exactly, capitals included: "MainMenu" is found and "mainmenu" is not. A
    /// missing name gives null, which becomes an error for the user.
    /// </summary>
    public static Action<World> Find(string name) =>
        All.GetValueOrDefault(name) ?? throw new UsageException($"There is no shot named '{name}'.");
}
