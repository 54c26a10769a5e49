/*
 * Poses fighters as still figures in the studio and points a camera at them. Each shot builds the
 * studio first, places its figures with Pose, and ends with Film and a short run so that the
 * frozen poses are applied. No arena is opened and no input is given, so the pictures depend on
 * the looks, the clips and the positions chosen here.
 */
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The cast, posed in the studio.</summary>
public static class FighterShots
{
    private const float Spacing = 1.05f;
    /// <summary>
    /// The camera stands at negative Z and a figure at yaw 0 looks along positive Z, away from it,
    /// so half a turn makes it face the lens.
    /// </summary>
    private const float TowardsCamera = 180f;

    /// <summary>Everybody in a row, on guard, turned from facing the camera by an angle.</summary>
    public static void LineUp(World world, float turn) => LineUp(world, turn,
    [
        FighterLooks.Subwoofer, FighterLooks.Batter, FighterLooks.Kicker, FighterLooks.Player,
        FighterLooks.Brawler, FighterLooks.Blocker, FighterLooks.Mirrorball, FighterLooks.Maestro,
    ]);

    /// <summary>Some kinds of enemy side by side, each in all of its outfits.</summary>
    public static void Outfits(World world, params FighterLook[] kinds) =>
        LineUp(world, -20f, [.. kinds.SelectMany(FighterLooks.OutfitsOf)]);

    /// <summary>An enemy at five moments of dissolving away, from left to right.</summary>
    public static void Dissolving(World world, FighterLook look)
    {
        float[] cutoffs = [0.15f, 0.35f, 0.55f, 0.75f, 0.9f];
        Studio.Build(world);
        for (int i = 0; i < cutoffs.Length; i++)
        {
            // Subtracting half of the last index centres the row: five figures at a spacing of
            // 1.26 stand from -2.52 to 2.52.
            SceneObject fighter = Pose(look, Vectors.Right * (i - (cutoffs.Length - 1) / 2f) * Spacing * 1.2f, TowardsCamera - 20f,
                MovingClips.GuardIdle, 0.1f * i);
            // The cutoff is set on each renderer below the figure, so that all of its parts
            // dissolve to the same degree.
            foreach (MeshRenderer body in fighter.FindAllBelow<MeshRenderer>())
                body.SetFloat(Material.Cutoff, cutoffs[i]);
        }

        world.Film(new Vector3(0f, 1.9f, -9.5f), new Vector3(0f, 1.1f, 0f), 26f).Run(0.1f);
    }

    private static void LineUp(World world, float turn, FighterLook[] row)
    {
        Studio.Build(world);
        // Each figure is a tenth of the clip further on than the one before, so that neighbours do
        // not stand in identical poses. Eight of them reach from -3.675 to 3.675.
        for (int i = 0; i < row.Length; i++)
            Pose(row[i], Vectors.Right * (i - (row.Length - 1) / 2f) * Spacing, TowardsCamera + turn, MovingClips.GuardIdle,
                0.1f * i);
        world.Film(new Vector3(0f, 1.9f, -9.5f), new Vector3(0f, 1.25f, 0f), 30f).Run(0.1f);
    }

    /// <summary>One fighter close up: from the front, in two blows that bend every joint, and from behind.</summary>
    public static void Portrait(World world, FighterLook look)
    {
        (Strike punch, Strike kick) = (StrikeClips.Cross, StrikeClips.RoundKick);
        // Offsets, camera position and target are all multiplied by the look's scale, so a large
        // fighter fills the picture as much as a small one.
        float size = look.Scale;
        Studio.Build(world);
        Pose(look, Vectors.Right * -1.6f * size, TowardsCamera - 15f, MovingClips.Idle, 0f);
        Pose(look, Vectors.Right * -0.75f * size, TowardsCamera - 35f, punch.Clip, punch.Contact);
        Pose(look, Vectors.Right * 0.4f * size, TowardsCamera - 30f, kick.Clip, kick.Contact);
        Pose(look, Vectors.Right * 1.55f * size, 0f, MovingClips.GuardIdle, 0f);
        world.Film(new Vector3(0f, 1.6f, -7f) * size, Vectors.Up * size, 19.5f).Run(0.1f);
    }

    /// <summary>
    /// Makes one figure and holds it at a moment of a clip, given as a fraction of its length: 0.5
    /// of a two-second clip is one second in.
    /// </summary>
    public static SceneObject Pose(FighterLook look, Vector3 position, float yaw, AnimationClip clip, float normalizedTime)
    {
        var fighter = new SceneObject(look.Name);
        fighter.Transform.Place(position, Rotations.Yaw(yaw));
        Animator animator = FighterModels.Dress(fighter, look).Animator;
        // With a speed of 0 the clip stays where PlayTo puts it, however long the world runs
        // afterwards.
        var still = new ClipNode(clip) { Speed = 0f };
        still.PlayTo(normalizedTime * clip.Length);
        _ = new AnimationGraph(look.Name, animator, still);

        // Two looks carry a weapon, recognised by name. For the rest this is null, and the line
        // below then does nothing, not even looking up the hand.
        Template? weapon = look.Name == FighterLooks.Batter.Name ? WeaponModels.Bat
            : look.Name == FighterLooks.Maestro.Name ? WeaponModels.Blade : null;
        weapon?.Create(animator.Bone(HumanBodyBone.RightHand).SceneObject).Transform.LocalPosition = WeaponModels.Grip;
        return fighter;
    }
}
