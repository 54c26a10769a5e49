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
        (Effects.Shockwave, 0f), (Effects.Dust, 0.05f), (Effects.Splash, 0.05f), (Effects.PickUpModel, 0.5f), (Effects.GroundSlam, 0f));

    private static void Show(World world, float seconds, params (Template Effect, float Height)[] effects)
    {
        Studio.Build(world).Film(new Vector3(0f, 2.6f, -7.4f), new Vector3(0f, 1.1f, 0f));
        for (int i = 0; i < effects.Length; i++)
        {
            var spot = new Vector3((i - (effects.Length - 1) / 2f) * Spacing, 0f, 0f);
            var fighter = new SceneObject("Fighter");
            FighterModels.Dress(fighter, i % 2 == 0 ? FighterLooks.Brawler : FighterLooks.Player);
            fighter.Transform.Place(spot + Vectors.Forward * 0.3f, Rotations.Yaw(160f));
            effects[i].Effect.Create(spot + Vectors.Up * effects[i].Height, Quaternion.Identity);
        }

        world.Run(seconds);
    }
}
