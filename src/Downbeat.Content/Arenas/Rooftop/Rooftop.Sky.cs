/*
 * Fills the distance round the roof with clouds, a moon, five sweeping searchlights and an airship
 * on a slow lap. Far things are placed by turning a vector that points along +z by a heading, so a
 * heading of 0 lies beyond the railings on the street side. The airship does not move by itself:
 * it is the child of an empty object at the middle, and turning that object carries it round. The
 * moon and the airship are drawn with their faces towards -z, which looks back at the roof from
 * where they are placed.
 */
namespace Downbeat.Content;

public static partial class Rooftop
{
    private const float BeatsPerAirshipLap = 900f;

    private static void AddSky(SceneObject roof, Groove groove)
    {
        Clouds.Add(roof, underside: Color.Hex(0xF08C90), top: Color.Hex(0x6A4CA0));
        AddMoon(roof, Rotations.Yaw(-27f).Turn(new Vector3(0f, 50f, 600f)));
        foreach (float heading in (float[])[-38f, 24f, 100f, 200f, 255f])
        {
            MeshBuilder shaft = new MeshBuilder().Paint(Color.Hex(0xB8D8FF).WithAlpha(0.4f))
                .Beam(Vector3.Zero, Vectors.Up * 75f, 0.4f, 4.5f, sides: 8);
            var compass = Rotations.Yaw(heading);
            SceneObject searchlight = roof.Show("Searchlight", shaft, Finishes.Beam, compass.Turn(new Vector3(0f, -10f, 64f)));
            // The heading serves twice, as the direction of the sweep and as its offset, so
            // changing one also shifts that shaft's timing.
            groove.Sweep(searchlight, compass.Turn(Vectors.Forward), degrees: 32f, beats: 8f, offset: heading);
        }

        SceneObject lap = roof.Spot("Airship's lap", Vector3.Zero, yaw: 40f);
        // The 72 along z is the radius of the lap, and the parent's yaw of 40 sets where on the
        // circle the airship starts.
        lap.Show("Airship", Airship(), new Material { FogShare = 0.5f, Pulse = 0.5f }, new Vector3(0f, 8.5f, 72f));
        groove.Spin(lap, Vectors.Up, -BeatsPerAirshipLap);
    }

    private static void AddMoon(SceneObject roof, Vector3 centre)
    {
        MeshBuilder moon = new MeshBuilder().Paint(Color.Hex(0xE8C4C4), glow: 1f);
        // Each crater packs its centre into X and Y and its radius into Z: the first is a disc of
        // 5.5 at (-7, 6). Its depth is replaced by -6, in front of the moon's face at 0.
        foreach (Vector3 crater in (Vector3[])[new(-7f, 6f, 5.5f), new(6f, -4f, 4f), new(-3f, -10f, 2.6f), new(8f, 9f, 2.2f)])
            moon.Disc(crater with { Z = -6f }, -Vectors.Forward, crater.Z, sides: 14);
        moon.Paint(Color.Hex(0xFFD4C0), Color.Hex(0xFFF4E8), glow: 1.3f).Disc(Vector3.Zero, -Vectors.Forward, 21f, sides: 36);
        roof.Show("Moon", moon, new Material { Shading = Shading.Unlit, FogShare = 0f }, centre, Rotations.YawOf(centre));
    }

    /// <summary>
    /// The tail fins are at +x, so the lap has to carry it towards -x for it to fly nose first. The
    /// name stands at z = -2.3, just outside the hull's 2.2, on the side facing the roof.
    /// </summary>
    private static MeshBuilder Airship() => new MeshBuilder()
        .Paint(DarkSteel * 1.6f, Steel * 1.3f).Sphere(Vector3.Zero, new Vector3(7.5f, 2.2f, 2.2f), sides: 16)
        .Paint(Coral * 0.8f)
        .Prism(Vector3.Zero, 0.2f, new(4.5f, 0f), new(6.6f, 2.5f), new(7.8f, 2.5f), new(7.8f, -2.5f), new(6.6f, -2.5f))
        .Paint(DarkSteel).Box(new Vector3(-0.8f, -2.4f, 0f), new Vector3(3f, 0.8f, 1f), bevel: 0.2f)
        .Paint(Amber, glow: 2f).Panel(new Vector3(-0.8f, -2.45f, -0.52f), new Vector2(2.2f, 0.25f))
        .Paint(Mint, glow: 3f).Neon("DOWNBEAT", new Vector3(-0.3f, 0f, -2.3f), 1.1f, weight: 0.08f);
}
