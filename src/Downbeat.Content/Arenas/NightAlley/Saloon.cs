/*
 * Builds a parked car as a small tree of objects. Add is the way in: the car object holds the
 * wheels and the patch on the road, and its child holds hull and trim, so a caller can move the
 * body alone. AddHull draws a side view that is turned by a quarter, while AddTrim and AddWheels
 * draw one side in the car's own space and are mirrored. Underglow, when set, changes the patch,
 * the lamps and the glare together.
 */
namespace Downbeat.Content;

/// <summary>A long, low car that faces -z. It is parked about the fight, so a camera backed up to it looks through it.</summary>
public sealed record Saloon(Color Coat)
{
    private const float HalfWidth = 0.9f;
    private const float Nose = -2.2f;
    private const float Axle = 1.35f;

    private static readonly Color Chrome = Color.Hex(0xA8B8D0);
    private static readonly Color Glass = Color.Hex(0x14283E);
    private static readonly Color Headlamp = Color.Hex(0xFFEAB8);

    /// <summary>The light under a car whose engine runs; its lamps are lit too.</summary>
    public Color? Underglow { get; init; }

    public bool IsTaxi { get; init; }

    /// <summary>Returns the body, which turns about the rear axle and leaves the wheels on the road.</summary>
    public SceneObject Add(SceneObject parent, Vector3 position, float yaw)
    {
        SceneObject car = parent.Show("Car", new MeshBuilder().Mirrored(AddWheels), Finishes.Ringside, position: position, yaw: yaw);
        // The shell is built 1.35 towards the nose and the body is set back by as much, so it
        // looks unmoved but pivots over the rear axle.
        MeshBuilder shell = new MeshBuilder()
            .At(-Vectors.Forward * Axle, mesh => mesh.At(Vector3.Zero, 90f, AddHull).Mirrored(AddTrim));
        // A null Underglow makes the product null too, so ?? falls back to black and the patch
        // becomes a shadow.
        MeshBuilder ground = new MeshBuilder().Paint(Underglow * 0.7f ?? Color.Black)
            .Scaled(new Vector3(2f, 1f, 3.4f), pool => pool.Pool(Vectors.Up * 0.025f, Vectors.Up, 1f));
        car.Show("Ground", ground, Underglow is null ? new Material { Shading = Shading.Transparent } : Finishes.Pool);
        SceneObject body = car.Show("Body", shell, new Material { Gloss = 0.45f, Pulse = 0.3f, ThinsNearLens = true }, Vectors.Forward * Axle);
        if (Underglow is not null)
        {
            foreach (float x in (float[])[-0.62f, 0.62f])
            {
                // Counted from the body's pivot, hence the Axle: -2.2 - 1.35 - 0.2 puts the glare
                // 0.2 ahead of the nose.
                body.AddChild("Glare", new(x, 0.62f, Nose - Axle - 0.2f))
                    .Add(new Halo { Color = Headlamp.WithAlpha(0.35f), Radius = 0.5f });
            }
        }

        return body;
    }

    private static void AddWheels(MeshBuilder mesh)
    {
        foreach (float z in (float[])[-Axle, Axle])
        {
            mesh.Paint(StreetProps.Iron * 0.7f).Cylinder(new(0.65f, 0.34f, z), new(0.94f, 0.34f, z), 0.34f, sides: 10)
                .Paint(Chrome, glow: 0.15f).Disc(new(0.945f, 0.34f, z), Vectors.Right, 0.19f, sides: 8);
        }
    }

    /// <summary>The side view, with the nose towards +x.</summary>
    private void AddHull(MeshBuilder mesh)
    {
        // The cabin is 1.5 wide against the body's 1.8 and starts 0.01 below its top, so no gap
        // shows between them.
        mesh.Paint(Coat * 0.5f, Coat * 0.9f, glow: 0.05f)
            .Prism(Vector3.Zero, 2f * HalfWidth,
                new(-2.1f, 0.26f), new(-2.2f, 0.8f), new(-1.4f, 0.9f), new(0.9f, 0.9f), new(2.2f, 0.78f), new(2.2f, 0.26f))
            .Paint(Glass, Glass * 2.6f, glow: 0.25f)
            .Prism(Vector3.Zero, 1.5f, new(-1.45f, 0.89f), new(-0.95f, 1.34f), new(0.3f, 1.34f), new(0.9f, 0.89f))
            .Paint(Coat * 0.9f, glow: 0.05f).Box(new(-0.32f, 1.36f, 0f), new(1.4f, 0.08f, 1.58f), bevel: 0.03f);
        if (IsTaxi)
            mesh.Paint(Theme.Gold, glow: 2f).Box(new(-0.3f, 1.48f, 0f), new(0.22f, 0.16f, 0.6f));
    }

    private void AddTrim(MeshBuilder mesh)
    {
        // Half the cabin's width of 1.5. The front and rear pillars follow the edges of the glass
        // in AddHull with z = -x: the windscreen from (0.9, 0.89) to (0.3, 1.34) becomes z = -0.9
        // to -0.3, so the two must change together.
        const float x = 0.75f;
        float glow = Underglow is null ? 0.25f : 3f;
        mesh.Paint(Coat * 0.9f, glow: 0.05f).NeonLine(0.05f, new(x, 0.89f, -0.9f), new(x, 1.34f, -0.3f))
            .NeonLine(0.05f, new(x, 0.89f, 0.35f), new(x, 1.34f, 0.35f))
            .NeonLine(0.07f, new(x, 0.89f, 1.45f), new(x, 1.34f, 0.95f))
            .Box(new(0.98f, 0.97f, -0.6f), new(0.18f, 0.11f, 0.07f))
            .Paint(Chrome).Block(new(0f, 0.26f, Nose - 0.1f), new(0.94f, 0.4f, Nose + 0.2f))
            .Block(new(0f, 0.28f, 2f), new(0.94f, 0.42f, 2.27f))
            .NeonLine(0.02f, new(HalfWidth, 0.74f, -2.1f), new(HalfWidth, 0.76f, 2.1f))
            .Paint(StreetProps.Iron).Panel(new(0.44f, 0.6f, Nose - 0.01f), new(0.86f, 0.28f))
            .Paint(Theme.Red, glow: glow + 0.5f).Box(new(0.62f, 0.68f, 2.18f), new(0.42f, 0.13f, 0.06f));
        // Bars and lamps lie 0.01 and 0.02 in front of the dark panel, so that it does not hide
        // them.
        foreach (float y in (float[])[0.52f, 0.6f, 0.68f])
            mesh.Paint(Chrome).Panel(new(0.19f, y, Nose - 0.02f), new(0.38f, 0.03f));
        foreach (float lamp in (float[])[0.52f, 0.74f])
            mesh.Paint(Headlamp, glow).Disc(new(lamp, 0.6f, Nose - 0.03f), -Vectors.Forward, 0.09f, sides: 8);
    }
}
