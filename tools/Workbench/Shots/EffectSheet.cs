/*
 * Lines up effects and fighter surfaces in the studio, so that one picture compares them. Show
 * serves the three effect sheets: it gives each effect a fighter, creates it at its height and
 * runs the world for a moment. Surfaces instead varies the materials of five fighters with the
 * same look and swings a trail above them. Both build the studio before adding anything to it.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Effects side by side in the studio, each on a fighter and at the height at which the game plays it.</summary>
public static class EffectSheet
{
    private const float Spacing = 2.3f;
    private const float Chest = 1.35f;

    public static void Blows(World world) => Show(world, 0.07f,
        (Effects.LightHit, Chest), (Effects.HeavyHit, Chest), (Effects.FinisherHit, Chest), (Effects.PlayerHurt, Chest),
        (Effects.Block, Chest));

    public static void Powers(World world) => Show(world, 0.25f,
        (Effects.HeavyCharge, Chest), (Effects.WindUp, 1.9f), (Effects.BossPower, 0f), (Effects.CounterAura, 0f),
        (Effects.Healing, 0.5f));

    public static void Ground(World world) => Show(world, 0.15f,
        (Effects.Shockwave, 0f), (Effects.Dust, 0.05f), (Effects.Splash, 0.05f), (Effects.PickUpModel, 0.5f),
        (Effects.GroundSlam, 0f));

    /// <summary>A fighter as he is, as the target and at three moments of his dissolving, under a weapon's trail.</summary>
    public static void Surfaces(World world)
    {
        Studio.Build(world).Film(new Vector3(0f, 2f, -4.6f), new Vector3(0f, 1.3f, 0f));
        // The first two are equally solid; the second is told apart by its highlighted materials.
        float[] cutoffs = [0f, 0f, 0.25f, 0.5f, 0.8f];
        FighterModel[] row = [.. cutoffs.Select((_, i) => AddFighter(FighterLooks.Brawler, Vectors.Right * (i - 2) * 1.4f))];
        row[1].Renderer.Materials = row[1].HighlightedMaterials;
        foreach ((FighterModel fighter, float cutoff) in row.Zip(cutoffs))
            fighter.Renderer.SetFloat(Material.Cutoff, cutoff);

        SceneObject trail = Effects.Trail(FighterLooks.Batter.Rim, Vectors.Up * 0.3f, Vectors.Up * 1.1f).Create();
        trail.IsActive = true;
        // The trail turns 18 degrees a frame, from 130 down to -68, and the world runs after each
        // turn so that it passes through every position in between.
        for (int frame = 0; frame < 12; frame++)
        {
            trail.Transform.Place(Vectors.Up * 2f, Rotations.FromAngles(0f, 0f, 130f - frame * 18f));
            world.Run(1f / 60f);
        }
    }

    private static FighterModel AddFighter(FighterLook look, Vector3 position)
    {
        var fighter = new SceneObject(look.Name);
        FighterModel model = FighterModels.Dress(fighter, look);
        fighter.Transform.Place(position, Rotations.Yaw(160f));
        // Only the construction matters: it is handed the animator and the idle clip, and the
        // result is not needed here.
        _ = new AnimationGraph(look.Name, model.Animator, new ClipNode(MovingClips.GuardIdle));
        return model;
    }

    /// <summary>
    /// All effects start together and share one running time, so the seconds decide how far each
    /// has opened in the picture.
    /// </summary>
    private static void Show(World world, float seconds, params (Template Effect, float Height)[] effects)
    {
        Studio.Build(world).Film(new Vector3(0f, 2.6f, -7.4f), new Vector3(0f, 1.1f, 0f));
        for (int i = 0; i < effects.Length; i++)
        {
            // The row is centred on zero: five effects stand at -4.6, -2.3, 0, 2.3 and 4.6.
            var spot = new Vector3((i - (effects.Length - 1) / 2f) * Spacing, 0f, 0f);
            AddFighter(i % 2 == 0 ? FighterLooks.Brawler : FighterLooks.Player, spot + Vectors.Forward * 0.3f);
            effects[i].Effect.Create(spot + Vectors.Up * effects[i].Height, Quaternion.Identity);
        }

        world.Run(seconds);
    }
}
