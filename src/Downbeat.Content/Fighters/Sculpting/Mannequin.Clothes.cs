/*
 * Dresses the mannequin: each method adds pieces to the one mesh builder and returns the
 * mannequin, so an outfit is a chain of calls that ends in Build. Whole lofts go through Cover.
 * Shapes on part of a loft go through Pad or Print, which take distances, or straight to Lay,
 * which takes stations. Balls and spikes are fixed to single bones with Fix and FixPair. The lofts
 * of the footwear are static, so they do not follow the physique.
 */
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

internal sealed partial class Mannequin
{
    /// <summary>
    /// Weights depend on where a vertex lies along this direction, not on the loft's own axis, so
    /// the sole, built upwards, still bends at the toes.
    /// </summary>
    private static readonly Skinning Toes = new(Vectors.Forward, RightFoot, (RightToes, 0.035f));
    private static readonly Vector3 UnderAnkle = Skeleton.RestPosition(RightFoot).Flat();

    /// <summary>
    /// Two sections at distance 0, one of no size and one full, make the flat underside. The shift
    /// is the same in all four, so the ends close under the middle of the outline and not under the
    /// ankle.
    /// </summary>
    private static readonly Loft Sole = new(
        Toes,
        new Section(0f, 0f, 0f, 0f, 0.065f),
        new Section(0f, 0.066f, 0.152f, 0.15f, 0.065f),
        new Section(0.042f, 0.07f, 0.158f, 0.158f, 0.065f),
        new Section(0.044f, 0f, 0f, 0f, 0.065f)) { Origin = UnderAnkle, Squareness = 2.7f, IsPaired = true };

    /// <summary>
    /// This loft runs from heel to toe with its front turned up, so Front is the height of the shoe
    /// and a Back of 0 keeps it flat below. The shift of 0.04 puts that flat side just inside the
    /// sole, which ends at 0.044.
    /// </summary>
    private static readonly Loft Shoe = new(
        Toes,
        new Section(-0.088f, 0f, 0f, 0f, 0.04f),
        new Section(-0.07f, 0.048f, 0.075f, 0f, 0.04f),
        new Section(0.03f, 0.064f, 0.11f, 0f, 0.04f),
        new Section(0.12f, 0.066f, 0.064f, 0f, 0.04f),
        new Section(0.19f, 0.05f, 0.046f, 0f, 0.04f),
        new Section(0.218f, 0f, 0f, 0f, 0.04f))
    {
        Origin = UnderAnkle, Axis = Vectors.Forward, Front = Vectors.Up, Sides = 8, Squareness = 2.5f, IsPaired = true,
    };

    public Mannequin Face(Dye skin) => Cover(Throat, skin).Cover(Skull, skin);

    /// <summary>A nose and a lopsided mouth, for those who don't hide them.</summary>
    public Mannequin Features(Dye skin, Dye lips) =>
        Fix(Head, skin, mesh => mesh.Cone(new Vector3(0f, 1.662f, 0.114f), new Vector3(0f, 1.715f, 0.108f), 0.024f, sides: 4))
            .Print(Skull, lips, [(1.624f, -10f, 12f), (1.633f, -17f, 22f)]);

    /// <summary>Both arms. A ball in each elbow keeps it round when the skin folds flat in a tight bend.</summary>
    public Mannequin Arms(Dye dye, params (float From, Dye Dye)[] changes) => Cover(Arm, dye, changes).FixPair(
        RightLowerArm, DyeAt(Elbow, dye, changes),
        mesh => mesh.Sphere(Skeleton.RestPosition(RightLowerArm), 0.0255f * (physique.Arms + physique.Forearms), sides: 6));

    /// <summary>
    /// The ball in the knee has a radius of 0.034 * 2 = 0.068 at a girth of 1, within the leg's
    /// 0.075 there. Both follow the same two girths, so it stays inside for other bodies too.
    /// </summary>
    public Mannequin Legs(Dye dye, params (float From, Dye Dye)[] changes) => Cover(Leg, dye, changes).FixPair(
        RightLowerLeg, DyeAt(Knee, dye, changes),
        mesh => mesh.Sphere(Skeleton.RestPosition(RightLowerLeg), 0.034f * (physique.Thighs + physique.Shins), sides: 8));

    public Mannequin Gloves(Dye glove, Dye knuckles, Dye cuff)
    {
        Vector3 palmward = Vector3.Cross(ArmAxis, Vectors.Forward);
        // Only the offset from the hand's bone is scaled, so the thumb moves outwards as the fist
        // grows around it.
        Vector3 thumb = Skeleton.RestPosition(RightHand)
            + (ArmAxis * 0.058f + palmward * 0.026f + Vectors.Forward * 0.05f) * physique.Fists;
        Loft band = OnArm(
            RightLowerArm,
            new Section(Wrist - 0.095f, 0.04f) * physique.Forearms,
            new Section(Wrist - 0.065f, 0.056f) * physique.Forearms,
            new Section(Wrist + 0.005f, 0.046f) * physique.Forearms);
        (float back, float tips) = (Wrist + 0.05f * physique.Fists, Wrist + 0.124f * physique.Fists);
        // Three stripes with gaps of 5 degrees between them. Their distances scale as the fist's
        // own do, so the tips stay just short of its end: 0.69 against 0.692 at a girth of 1.
        return Cover(Fist, glove)
            .Print(Fist, knuckles, [(back, 50f, 74f), (tips, 46f, 74f)])
            .Print(Fist, knuckles, [(back, 79f, 101f), (tips, 79f, 101f)])
            .Print(Fist, knuckles, [(back, 106f, 130f), (tips, 106f, 134f)])
            .FixPair(RightHand, glove, mesh => mesh.Sphere(thumb, 0.033f * physique.Fists, sides: 6))
            .Cover(band, cuff);
    }

    public Mannequin Sneakers(Dye upper, Dye trim, Dye sole, Dye light)
    {
        // Reaches from 0.745 to 0.87 below the hip, and so covers the open end of the leg at 0.8.
        Loft collar = OnLeg(
            new Skinning(Vectors.Down, RightLowerLeg, (RightFoot, 0.04f)),
            new Section(0.745f, 0.04f),
            new Section(0.75f, 0.064f, 0.07f, 0.068f),
            new Section(0.87f, 0.058f, 0.06f, 0.068f));
        return Cover(Sole, light, (0.015f, sole))
            .Cover(Shoe, upper, (0.145f, trim))
            .Cover(collar, trim, (0.785f, upper));
    }

    /// <summary>A strip all the way round a loft, standing a little clear of it.</summary>
    public Mannequin Band(Loft loft, Dye dye, float height, float from, float to) =>
        Pad(loft, dye, height, [(from, 0f, 360f), (to, 0f, 360f)], hasEdge: false);

    /// <summary>
    /// A height of 0.009 clears a print on layer 1, at 0.005, but not one on layer 2, at 0.01.
    /// </summary>
    public Mannequin Belt(Dye dye, float from, float to) => Band(Torso, dye, 0.009f, from, to);

    /// <summary>A standing collar, open at the front.</summary>
    public Mannequin Collar(Dye outside, Dye lining, float height, float flare)
    {
        Section foot = new Section(1.47f, 0.105f, 0.09f, 0.1f) * physique.Chest;
        Section lip = new(1.52f + height, flare, flare * 0.9f, flare, -0.012f);
        // These go to Lay and not to Pad, so 0 and 1 are stations: the foot and the lip. The gap
        // in front widens from 24 degrees to 84.
        Row[] rows = [new(0f, 12f, 348f), new(1f, 42f, 318f)];
        // The lining's loft runs from lip to foot, so the rows trade places and stations to keep
        // its opening in line with the outside.
        return Lay(new Loft(Chest, foot, lip), outside, 0f, false, rows)
            .Lay(new Loft(Chest, lip, foot * 0.8f), lining, 0f, false, [rows[1] with { At = 0f }, rows[0] with { At = 1f }]);
    }

    /// <summary>Hair or a helmet's shell, down to the brow in front and to the nape behind.</summary>
    public Mannequin Hair(Dye dye, float thickness = 0.012f) => Pad(
        Skull, dye, thickness,
        [(1.635f, 130f, 230f), (1.69f, 85f, 275f), (1.755f, 60f, 300f), (1.765f, 0f, 360f), (1.83f, 0f, 360f)], hasEdge: false);

    /// <summary>A lock of hair, a horn or a stud: a short pyramid.</summary>
    public Mannequin Spikes(HumanBodyBone bone, Dye dye, params (Vector3 Root, Vector3 Tip, float Radius)[] spikes)
    {
        foreach ((Vector3 root, Vector3 tip, float radius) in spikes)
        {
            float length = Vector3.Distance(root, tip);
            // Widest at 35% of the length: a spike 0.1 long with a radius of 0.02 starts at 0.016,
            // swells to 0.02 at 0.035 and ends in a point.
            Vector2[] profile = [new(radius * 0.8f, 0f), new(radius, length * 0.35f), new(0f, length)];
            Action<MeshBuilder> spike = mesh => mesh.Lathe(root, tip - root, profile, sides: 5);
            // A root exactly on the middle line is built once. Any other is mirrored, so give it
            // on the right, with a bone of the right side.
            _ = root.X == 0f ? Fix(bone, dye, spike) : FixPair(bone, dye, spike);
        }

        return this;
    }

    /// <summary>Two slanted slits.</summary>
    public Mannequin Eyes(Dye dye, int layer = 2) =>
        Print(Skull, dye, [(1.692f, 9f, 38f), (1.708f, 7f, 50f), (1.728f, 50f, 54f)], layer);

    /// <summary>
    /// The last change at or before the distance wins, so changes must be in rising order, as Cover
    /// needs too. With changes at 0.3 and 0.6, a knee at 0.43 takes the one at 0.3; with none that
    /// early, the first dye holds.
    /// </summary>
    private static Dye DyeAt(float at, Dye first, (float From, Dye Dye)[] changes) =>
        changes.LastOrDefault(change => change.From <= at, (From: 0f, Dye: first)).Dye;
}
