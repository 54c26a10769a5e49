/*
 * Renders the menu card of each arena named, or of all when none is. Every arena gets a world of
 * its own, in which Stage plays a moment with an idle bot, hides the player and the canvases, and
 * poses a duel before the camera. Run then draws the scene and saves it at card size under the
 * file name that the card gives. Named also serves AroundCommand.
 */
using Downbeat.Content;
using Downbeat.Desktop;

namespace Downbeat.Workbench;

/// <summary><c>cards [SCENE...] [--out DIR]</c>: draws the pictures on the menu's arena cards to Pictures/.</summary>
public static class CardsCommand
{
    /// <summary>Just after a beat of the first track, and before the first enemy.</summary>
    private const float Moment = 0.6f;

    private const float DuelTurn = 70f;

    private static readonly Vector2 CardSize = new(640f, 360f);

    public static void Run(Bench bench)
    {
        using var screen = new Screen(Window.ForTools());
        foreach (Arena arena in bench.Words.Count == 0 ? Arenas.All : [.. bench.Words.Select(Named)])
        {
            World world = bench.NewWorld();
            screen.Fit(world);
            Stage(world, arena);

            // Drawn large and scaled down, which smooths the thin neon.
            string file =
                Path.Combine(bench.OutputFolder, EnvironmentCard.All.First(card => card.Scene == arena.Name).PictureFile);
            screen.Draw(world);
            screen.Window.Save(file, CardSize);
            Bench.Print("file", file);
        }
    }

    public static Arena Named(string scene) => Arenas.All.FirstOrDefault(arena => arena.Name == scene)
        ?? throw new UsageException($"The arenas are: {string.Join(", ", Arenas.All.Select(arena => arena.Name))}.");

    private static void Stage(World world, Arena arena)
    {
        new Playthrough(world, new PlayOptions { Scene = arena.Name, Style = BotStyle.Idle }).Run(Moment);
        // A posed fighter with the player's look takes his place in the duel.
        GameManager.instance.Player.SceneObject.IsActive = false;
        foreach (Canvas canvas in world.Scenes.FindAll<Canvas>().ToList())
            canvas.IsEnabled = false;

        Postcard card = arena.Postcard;
        // The arena's position in the list picks the blow, the enemy and the side, so a card comes
        // out the same each time. Index 4 gives the uppercut, the brawler and a turn of +70
        // degrees.
        int index = Arenas.All.ToList().IndexOf(arena);
        Strike blow = ((Strike[])[StrikeClips.RoundKick, StrikeClips.Uppercut, StrikeClips.FrontKick])[index % 3];
        FighterLook enemy = ((FighterLook[])[FighterLooks.Brawler, FighterLooks.Kicker])[index % 2];
        float heading = Rotations.YawOf(card.Duel - card.From) + (index % 2 == 0 ? DuelTurn : -DuelTurn);
        // The fighters stand the blow's reach plus 0.25 apart, evenly about the duel's centre: a
        // reach of 0.95 puts each 0.6 from it.
        Vector3 half = Rotations.Yaw(heading).Turn(Vectors.Forward) * (blow.Point.Z + 0.25f) / 2f;
        FighterShots.Pose(FighterLooks.Player, card.Duel - half, heading, blow.Clip, blow.Contact);
        FighterShots.Pose(enemy, card.Duel + half, heading + 180f, ReactionClips.High, 0.2f);
        // The blow's point is relative to the attacker, so it is turned to his heading and added
        // to his place.
        Effects.LightHit.Create(card.Duel - half + Rotations.Yaw(heading).Turn(blow.Point), Quaternion.Identity);
        world.Film(card.From, card.Target, card.FieldOfView).Run(0.05f);
    }
}
