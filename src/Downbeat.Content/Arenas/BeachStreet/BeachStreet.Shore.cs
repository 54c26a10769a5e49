/*
 * Builds what lies beyond the railing: the beach, the sea with its glitter and surf, and a pier
 * with a turning wheel. Sand runs from HalfDepth to Waterline, where the first band of water
 * begins. Still shapes are merged into large meshes. The ball, the surf and the wheel are shown as
 * objects of their own, because the groove moves each of them as a whole.
 */
namespace Downbeat.Content;

public static partial class BeachStreet
{
    private const float Waterline = 15f;
    /// <summary>
    /// Slightly below the sand, so that the beach covers the water's edge wherever they meet.
    /// </summary>
    private const float SeaLevel = SandLevel - 0.05f;
    private const int SeaBands = 14;
    private const int Cabins = 12;

    private static void AddBeach(SceneObject front, Groove groove)
    {
        MeshBuilder beach = new MeshBuilder()
            .Parasol(new Vector3(-5.5f, SandLevel, 11.6f), Flamingo, Whitewash)
            .Parasol(new Vector3(12.5f, SandLevel, 11f), Lagoon, Whitewash)
            .Paint(Lagoon * 0.8f).Floor(new Vector3(-4.4f, SandLevel + 0.02f, 11.4f), new Vector2(0.9f, 1.9f))
            .Paint(Lemon * 0.8f).Floor(new Vector3(-3.1f, SandLevel + 0.02f, 11.7f), new Vector2(0.9f, 1.9f))
            .At(new Vector3(1.6f, SandLevel, 12.4f), Rotations.FromAngles(0f, 15f, 9f), at => Surfboard(at, Flamingo))
            .At(new Vector3(-13f, SandLevel, 12f), 20f, LifeguardTower)
            .Paint(Color.Hex(0xD08868), glow: 0.25f)
            .Floor(new Vector3(0f, SandLevel, (HalfDepth + Waterline) / 2f), new Vector2(400f, Waterline - HalfDepth));
        front.Show("Beach", beach);
        // The sphere's centre is raised by its radius of 0.3, so the object's origin is the point
        // that touches the sand and the ball rests there between bounces.
        groove.Bounce(
            front.Show("Ball", new MeshBuilder().Paint(Flamingo, Color.White, glow: 0.3f).Sphere(Vectors.Up * 0.3f, 0.3f),
            position: new Vector3(4.2f, SandLevel, 11f)), height: 1.5f, every: 2f);

        Palm.Add(front, groove, new Vector3(-8.6f, SandLevel, 13f), 4.1f, lean: 70f);
        Palm.Add(front, groove, new Vector3(9.4f, SandLevel, 13.4f), 4.4f, lean: 100f);
        Palm.Add(front, groove, new Vector3(8.6f, SandLevel, 13.8f), 3.2f, lean: -60f);
    }

    /// <summary>
    /// Modelled with its feet at y = 0, as the caller places it on the sand. The legs lean inwards
    /// to carry the platform at 1.5, the cabin rises from there to 3, and the roof starts where it
    /// ends.
    /// </summary>
    private static void LifeguardTower(MeshBuilder mesh) => mesh
        .Paint(Whitewash)
        .Mirrored(side => side
            .Tube([new(1f, 0f, -0.9f), new(0.8f, 1.5f, -0.7f)], 0.06f, sides: 4)
            .Tube([new(1f, 0f, 0.9f), new(0.8f, 1.5f, 0.7f)], 0.06f, sides: 4))
        .Box(Vectors.Up * 1.5f, new Vector3(2.5f, 0.12f, 2.3f))
        .Paint(Lagoon * 0.5f, Lagoon * 0.8f).Block(new(-0.9f, 1.55f, -0.8f), new(0.9f, 3f, 0.8f))
        .Paint(Lemon, glow: 1.2f).Panel(new Vector3(0f, 2.45f, -0.82f), new Vector2(1.3f, 0.55f))
        .Paint(Flamingo * 0.8f).Cone(Vectors.Up * 3f, Vectors.Up * 3.7f, 1.7f, sides: 8);

    /// <summary>Bands that widen into the distance, a path of light towards the sun, and surf that comes in once a bar.</summary>
    private static void AddSea(SceneObject front, Groove groove)
    {
        var random = new RandomSource(SeaBands);
        var (water, glitter) = (new MeshBuilder(), new MeshBuilder());
        Vector3 towardsSun = Sunset.TowardsSun.Flat();
        for (int band = 0; band < SeaBands; band++)
        {
            // A band reaches from near to 1.3 times near, which is where the next begins: 15 to
            // 19.5, then 19.5 to 25.35. The depth factor of 0.3 and the centre at 1.15 both follow
            // from the 1.3, so change them together or gaps open. Fourteen bands reach to about
            // 590.
            float near = Waterline * MathF.Pow(1.3f, band);
            Color hue = Color.Mix(Color.Hex(0x1C7C98), Color.Hex(0x6A3C90), band / 7f);
            water.Paint(hue * (band % 2 == 0 ? 1f : 0.9f))
                .Floor(new Vector3(0f, SeaLevel, near * 1.15f), new Vector2(1600f, near * 0.3f));
            for (int fleck = 0; fleck < 12; fleck++)
            {
                float distance = near * random.Between(1.05f, 1.3f);
                bool isInPath = fleck < 5;
                // The sideways spread grows with distance, so the path keeps its angle as seen
                // from the fight. The first 5 flecks stay within 0.07 of the distance to either
                // side, and the other 7 scatter up to 1.6 times it.
                Vector3 at = towardsSun * distance + new Vector3(
                    distance * (isInPath ? 0.07f : 1.6f) * random.Between(-1f, 1f), SeaLevel + 0.03f, 0f);
                glitter.Paint(isInPath ? Lemon : Flamingo * 0.8f, glow: isInPath ? 1.6f : 0f)
                    .Floor(at, distance * new Vector2(random.Between(0.04f, 0.11f), 0.012f + distance / 2400f));
            }
        }

        front.Show("Sea", water, new Material { Shading = Shading.Unlit, FogShare = 0.7f });
        front.Show("Glitter", glitter, new Material { Shading = Shading.Unlit, Pulse = 0.5f, FogShare = 0.2f });

        MeshBuilder foam = new MeshBuilder();
        for (float x = -60f; x < 60f; x += 2.6f)
        {
            // Drawn from the same random source as the glitter, so a change in the number of
            // flecks also shifts the crests.
            var crest = new Vector3(x, 0f, random.Between(0f, 0.4f));
            // The water-coloured shape lies slightly higher and 0.4 further out than the pale one,
            // covering it except for a fringe of foam on the beach side.
            foam.Paint(Color.Hex(0x2C98A8)).Sphere(crest + new Vector3(0f, 0.02f, 0.4f), new Vector3(2.2f, 0.02f, 1.1f), sides: 8)
                .Paint(Color.Hex(0xFFD8D0)).Sphere(crest, new Vector3(2.2f, 0.01f, 1.1f), sides: 8);
        }

        Transform surf = front.Show("Surf", foam, Finishes.Steady).Transform;
        // Moves the whole mesh and leaves its shapes alone. A swing of 0 puts the surf at z =
        // 14.9, and a swing of 1 brings it up the sand to 14.45.
        groove.Each(() => surf.LocalPosition = new Vector3(0f, SandLevel + 0.02f, Waterline - 0.1f - 0.45f * groove.Swing(4f)));
    }

    private static void AddPier(SceneObject pier, Groove groove)
    {
        const float Radius = 5f;
        // At a height of 6.8 the wheel's rim comes down to 1.8, and its cabins to about 1.3, just
        // clear of the deck's top at 1.
        var hub = new Vector3(0f, Radius + 1.8f, 0f);
        MeshBuilder frame = new MeshBuilder().Paint(Color.Hex(0x40204E))
            .Block(new(-60f, 0.6f, -2f), new(12f, 1f, 2f))
            .Mirrored(leg => leg.Tube([new(2.6f, 1f, 0.4f), hub], 0.2f, sides: 4));
        for (float x = -58f; x < 12f; x += 3f)
        {
            frame.Paint(Color.Hex(0x40204E)).Box(new Vector3(x, 0f, -1.8f), new Vector3(0.3f, 1.4f, 0.3f))
                .Paint(Lemon, glow: 3f).Sphere(new Vector3(x, 1.7f, -2f), 0.17f, sides: 4);
        }

        frame.Paint(Flamingo * 0.7f).Cone(new(8f, 2.2f, 0f), new(8f, 4.4f, 0f), 2.8f, sides: 8)
            .Paint(Lemon, glow: 1f).Cylinder(new(8f, 1f, 0f), new(8f, 2.2f, 0f), 2.2f, sides: 8);
        pier.Show("Deck", frame, Finishes.Steady);

        MeshBuilder wheel = new MeshBuilder().Paint(Lagoon, glow: 2f)
            .Torus(Vector3.Zero, Vectors.Forward, Radius, 0.11f, sides: 24, tubeSides: 3);
        for (int cabin = 0; cabin < Cabins; cabin++)
        {
            // Twelve cabins sit 30 degrees apart. An even number keeps the two colours alternating
            // all the way round.
            Vector3 rim = Rotations.About(Vectors.Forward, 360f * cabin / Cabins).Turn(Vectors.Up * Radius);
            wheel.Paint(Whitewash, glow: 0.6f).Tube([Vector3.Zero, rim], 0.06f, sides: 3)
                .Paint(cabin % 2 == 0 ? Flamingo : Lemon, glow: 2f).Sphere(rim, 0.48f, sides: 6);
        }

        // The wheel is modelled about its own centre and then placed at the hub, so that it spins
        // in place. The legs belong to the deck's mesh and stay still.
        groove.Spin(pier.Show("Wheel", wheel, Finishes.Neon, hub), Vectors.Forward, beatsPerTurn: 64f);
    }
}
