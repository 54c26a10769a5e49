/*
 * Builds a palm as two objects: a trunk, and a crown hung on it as a child so that it can sway by
 * itself. The trunk is modelled leaning towards its own +z, and the yaw of the whole palm then
 * turns that lean to the wanted heading.
 */
namespace Downbeat.Content;

/// <summary>A leaning palm whose crown nods to the beat.</summary>
internal static class Palm
{
    private const int Rings = 7;
    private const int Fronds = 11;
    private const int Leaflets = 6;
    private const float FrondLength = 2.3f;

    private static readonly Color Bark = Color.Hex(0x7A4A4A);
    private static readonly Color Leaf = Color.Hex(0x1E7A62);

    /// <param name="lean">The heading towards which it leans.</param>
    public static void Add(SceneObject parent, Groove groove, Vector3 foot, float height, float lean)
    {
        // The lean grows with the square of the share: a trunk 5 high is 0.275 out at half height
        // and 1.1 at the top.
        Vector3 TrunkAt(float share) => new(0f, height * share, 0.22f * height * share * share);

        var trunk = new MeshBuilder().Paint(Bark * 0.6f, Bark);
        // Cones widen upwards and reach a tenth of a ring into the next, which gives stepped bark
        // without gaps.
        for (float ring = 0f; ring < Rings; ring++)
            trunk.Cone(
                TrunkAt(ring / Rings), TrunkAt((ring + 1.1f) / Rings), 0.15f - 0.008f * ring, 0.2f - 0.008f * ring, sides: 6);

        var crown = new MeshBuilder();
        for (int frond = 0; frond < Fronds; frond++)
        {
            crown.Paint(Leaf * (frond % 2 == 0 ? 1f : 0.68f), glow: 0.15f)
                .At(Vector3.Zero, Rotations.FromAngles(frond % 2 == 0 ? -34f : 0f, 360f * frond / Fronds, 0f), Frond);
        }

        SceneObject palm = parent.Show("Palm", trunk, position: foot, yaw: lean);
        SceneObject leaves = palm.Show("Crown", crown, new Material { TwoSided = true }, TrunkAt(1f));
        // Using the height as offset keeps palms of different heights out of step.
        groove.Sweep(leaves, Vectors.Right, 5f, beats: 2f, offset: height);
    }

    private static void Frond(MeshBuilder mesh)
    {
        // The rib climbs slightly up to a quarter of its length, then droops to about 0.8 below
        // its root.
        static Vector3 RibAt(float share) => FrondLength * new Vector3(0f, 0.35f * share - 0.7f * share * share, share);

        for (float leaflet = 0f; leaflet < Leaflets; leaflet++)
        {
            (Vector3 from, Vector3 to) = (RibAt(leaflet / Leaflets), RibAt((leaflet + 1f) / Leaflets));
            // The added 0.8 and 0.4 keep the sine above zero, so the first and last leaflets still
            // have width.
            float width = 0.4f * float.SinPi((leaflet + 0.8f) / (Leaflets + 0.4f));
            var barb = new Vector3(width, -0.5f * width, 0.08f);
            mesh.Quad(from, to + barb with { X = -width }, to, to + barb);
        }
    }
}
