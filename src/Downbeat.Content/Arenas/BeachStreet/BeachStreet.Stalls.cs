/*
 * Builds two stalls for the boardwalk from painted primitives. AddCamper puts its meshes into the
 * scene itself and hands the moving pieces to the groove, while SurfHut and Surfboard just shape
 * geometry, and the hut's mesh goes back to the caller to be shown. Camper and hut are modelled
 * with their fronts towards -z, so the spot they are placed in decides which way they look.
 */
namespace Downbeat.Content;

public static partial class BeachStreet
{
    /// <summary>A camper van, side on, that bounces on its springs to its own sound system.</summary>
    private static void AddCamper(SceneObject spot, Groove groove)
    {
        MeshBuilder body = new MeshBuilder()
            .Paint(Lagoon * 0.55f, Lagoon * 0.85f).Block(new(-2.3f, 0.35f, -0.9f), new(2.3f, 1.35f, 0.9f), bevel: 0.16f)
            .Paint(Whitewash, Color.White * 0.95f).Block(new(-2.25f, 1.25f, -0.86f), new(2.15f, 2.25f, 0.86f), bevel: 0.22f)
            .Paint(Lemon, Tangerine, glow: 0.9f);
        // Panes 0.8 wide step by 0.97 from x = -1.5 to 1.41. They lie at z = -0.88, just proud of
        // the cabin's face at -0.86, which would otherwise hide them.
        for (int pane = 0; pane < 4; pane++)
            body.Panel(new Vector3(-1.5f + 0.97f * pane, 1.72f, -0.88f), new Vector2(0.8f, 0.5f));
        body.Paint(Flamingo, glow: 2.6f).Neon("GOOD VIBES", new Vector3(0f, 2.75f, -0.3f), 0.55f, weight: 0.07f, slant: 0.15f);
        groove.Bounce(spot.Show("Body", body), 0.07f);

        // The wheels are an object apart from the body, so that they stay on the ground while it
        // bounces.
        spot.Show("Wheels", new MeshBuilder().Mirrored(end => end
            .Paint(Shade).Cylinder(new(1.4f, 0.4f, -0.95f), new(1.4f, 0.4f, 0.95f), 0.4f)
            .Paint(Whitewash).Disc(new(1.4f, 0.4f, -0.96f), -Vectors.Forward, 0.22f, sides: 10)));
        foreach (float side in Sides)
            groove.Pump(Props.SpeakerStack(spot, new Vector3(side * 3.1f, 0f, 0f), side * 12f, Tangerine, 0.7f));
    }

    private static MeshBuilder SurfHut()
    {
        MeshBuilder hut = new MeshBuilder()
            .Paint(Driftwood, Color.Hex(0xB07858)).Block(new(-2f, 0f, -0.8f), new(2f, 1.1f, 1.2f), bevel: 0.04f)
            .Mirrored(post => post.Cylinder(new(1.9f, 1.1f, -0.7f), new(1.9f, 2.5f, -0.7f), 0.08f, sides: 5))
            .Paint(Shade, Flamingo * 0.45f, glow: 0.8f).Panel(new Vector3(0f, 1.8f, 1.1f), new Vector2(3.8f, 1.4f))
            .Paint(Color.Hex(0x9A6A38), Color.Hex(0xD8A858)).Cone(new(0f, 2.4f, 0.3f), new(0f, 3.7f, 0.3f), 2.9f, 0.1f, sides: 9)
            .Paint(Lagoon, glow: 2.6f).Neon("SURF", new Vector3(0f, 1.75f, -0.8f), 0.7f, weight: 0.08f, slant: 0.15f);
        Color[] paints = [Flamingo, Lemon, Lagoon];
        for (int i = 0; i < paints.Length; i++)
        {
            Color paint = paints[i];
            // Three paints give six boards: i = 2 stands at x = 4.1 with its mirror image at -4.1,
            // tipped by 10 degrees.
            hut.Mirrored(side => side.At(new Vector3(2.7f + 0.7f * i, 0f, -0.4f), Rotations.FromAngles(6f, 0f, -5f * i),
                at => Surfboard(at, paint)));
        }

        return hut;
    }

    /// <summary>
    /// The white stripe is deeper in z than the board, 0.062 against 0.05, so it shows on both
    /// faces.
    /// </summary>
    private static void Surfboard(MeshBuilder mesh, Color paint) => mesh
        .Paint(paint * 0.7f, paint, glow: 0.25f).Sphere(Vectors.Up * 0.95f, new Vector3(0.29f, 1.2f, 0.05f), sides: 10)
        .Paint(Color.White).Sphere(Vectors.Up * 0.95f, new Vector3(0.05f, 1.16f, 0.062f), sides: 6);
}
