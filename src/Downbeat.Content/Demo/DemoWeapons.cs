/*
 * Defines two weapons that share one set of moves and differ in damage and model. Swinging builds
 * the attacks from a base damage, then chains Blocking and Holding to add the guard and the model.
 * The blade makes its own model so that it can carry a trail, which TrailDriver keeps going.
 */
using Zelk_CombatSystem;
using static Zelk_CombatSystem.HitDirections;

namespace Downbeat.Content;

/// <summary>What the demo rooms put in the player's hand.</summary>
public static class DemoWeapons
{
    private const float Reach = 4f;
    private const int TrailFrames = 5;

    public static WeaponData Bat { get; } =
        Swinging("Demo bat", damage: 16, FighterBodies.Armed(WeaponModels.Bat, WeaponModels.BatLength, Sparkle.Gold));

    /// <summary>
    /// The lambda runs when the template is created, so each blade gets its own hitbox, trail
    /// points and sheet. The trail spans the outer two thirds of the blade, from a third of its
    /// length to the tip.
    /// </summary>
    public static WeaponData Blade { get; } = Swinging("Demo blade", damage: 20, new Template("Blade", blade =>
    {
        WeaponModels.Blade.Create(blade);
        FighterBodies.MakeWeaponHitbox(blade, WeaponModels.BladeLength);
        SceneObject sheet = blade.AddChild("Trail");
        sheet.Add(
            new MeshRenderer { Material = new Material { Shading = Shading.Additive, Color = Sparkle.Red.WithAlpha(0.1f) } });
        blade.Add(new TrailDriver(blade.Add(new TrailController
        {
            _base = blade.AddChild("Base", Vectors.Forward * WeaponModels.BladeLength / 3f).Transform,
            _tip = blade.AddChild("Tip", Vectors.Forward * WeaponModels.BladeLength).Transform,
            _meshParent = sheet,
            _trailFrameLength = TrailFrames,
        })));
    }));

    private static WeaponData Swinging(string name, float damage, Template model)
    {
        // One blow serves as the charged attack, the end of the combo, the heavy and the special,
        // so a change here alters all four. It deals half as much again as a swing: 24 for the
        // bat's 16, 30 for the blade's 20.
        AttackData smash = PlayerBlows.Hard(StrikeClips.OverheadSwing, 1.5f * damage, Top, sound: 7);
        return new WeaponData
        {
            Name = name,
            attacks =
            [
                Attacks.Combo(Reach, charged: smash,
                    PlayerBlows.Hard(StrikeClips.SideSwing, damage, Left, sound: 5),
                    PlayerBlows.Hard(StrikeClips.Backhand, damage, Right, sound: 6),
                    smash),
            ],
            heavyAttacks = [Attacks.Single(smash, 0f, Reach)],
            specialAttacks = [Attacks.Single(smash, 0f, Reach)],
        }.Blocking().Holding(model);
    }

    private sealed class TrailDriver(TrailController trail) : Component
    {
        /// <summary>
        /// Runs in the late step, once the frame's ordinary updates have had their chance to move
        /// the weapon.
        /// </summary>
        protected override void OnLateFrame() => trail.PlayTrail();
    }
}
