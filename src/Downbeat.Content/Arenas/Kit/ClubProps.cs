/*
 * Builds club props under a given parent: a mirror ball, a sunburst, a spotlight and confetti
 * cannons. The sunburst and the cannons register themselves with the Groove, while the ball and
 * the lamp are returned still, for the caller to turn.
 */
namespace Downbeat.Content;

/// <summary>The glitter of a night club.</summary>
public static class ClubProps
{
    private const int FacetRows = 16;
    private const int Rays = 24;

    public static SceneObject MirrorBall(SceneObject parent, Vector3 centre, float radius)
    {
        var random = new RandomSource(FacetRows);
        var ball = new MeshBuilder();
        const float step = 180f / FacetRows;
        for (int row = 0; row < FacetRows; row++)
        {
            float pitch = (row + 0.5f) * step - 90f;
            // Facets per row shrink with the row's girth, so they stay about equally spaced: 32
            // beside the equator, 4 at the poles, where 32 times the cosine of 84.4 degrees is
            // 3.1, rounded up.
            int facets = (int)MathF.Ceiling(2 * FacetRows * float.CosPi(pitch / 180f));
            Color tint = Color.Mix(Color.Hex(0xD0F0FF), Color.Hex(0xA890FF), (float)row / FacetRows);
            for (int i = 0; i < facets; i++)
            {
                bool flashes = random.Fraction() < 0.06f;
                ball.Paint(flashes ? Color.White : tint * random.Between(0.62f, 1.05f), flashes ? 2.5f : 0.6f);
                // The side is a row's arc length less a tenth, which leaves gaps. For radius 1.2
                // that is 0.236 times 0.9, or 0.21.
                ball.At(Vector3.Zero, Rotations.FromAngles(-pitch, 360f * i / facets, 0f),
                    facet => facet.Panel(-Vectors.Forward * radius, new Vector2(radius * step * Scalar.DegreesToRadians * 0.9f)));
            }
        }

        // A dark core just under the facets fills the gaps, so that one cannot see through the
        // ball.
        ball.Paint(Color.Hex(0x3A3070)).Sphere(Vector3.Zero, radius * 0.98f, 16);
        return parent.Show("Mirror ball", ball, Finishes.Neon, centre);
    }

    /// <summary>A wheel of rays in a ring of bulbs, facing -z. The rays turn, and their two colours flash in turn.</summary>
    public static void Sunburst(SceneObject parent, Groove groove, Vector3 centre, float radius, params Color[] colors)
    {
        SceneObject wheel = parent.AddChild("Sunburst", centre);
        // Half of a ray's 15 degrees is 7.5, so neighbouring rays meet edge to edge.
        float half = radius * float.TanPi(1f / Rays);
        foreach ((int index, Color color) in colors.Index())
        {
            var rays = new MeshBuilder();
            // Deals the rays out in turn: with two colours, the first takes rays 0, 2, 4 and the
            // second 1, 3, 5.
            for (int i = index; i < Rays; i += colors.Length)
            {
                rays.At(Vector3.Zero, Rotations.About(Vectors.Forward, 360f * i / Rays), ray => ray
                    .Paint(color, color * 0.55f, glow: 1f)
                    .Quad(Vector3.Zero, new(-half, radius, 0f), new(half, radius, 0f), Vector3.Zero)
                    .Paint(Theme.Gold, glow: 3f).Sphere(new(0f, radius, -0.05f), radius * 0.028f, 8));
            }

            // The flash works on the material, so the rays and bulbs of one colour share it and
            // light up together.
            Material light = Finishes.Steady;
            wheel.Show("Rays", rays, light);
            groove.Flash(light, every: colors.Length, offset: index, dimmest: 0.68f);
        }

        MeshBuilder rim = new MeshBuilder().Paint(Theme.Gold * 0.55f)
            .Torus(Vector3.Zero, Vectors.Forward, radius, radius * 0.012f, Rays * 2, 4);
        wheel.Show("Rim", rim, Finishes.Steady);
        groove.Spin(wheel, Vectors.Forward, beatsPerTurn: 96f);
    }

    /// <summary>A lamp with its shaft of light, which ends at an offset from it. Turn the object to sweep it.</summary>
    public static SceneObject Spotlight(SceneObject parent, Vector3 position, Vector3 reach, Color color)
    {
        // Needs a reach that is not zero, since it gives the direction of can and shaft. The shaft
        // starts at 0.15, where the can ends, and hangs from the lamp, so turning the lamp carries
        // it along.
        Vector3 along = reach.Unit();
        MeshBuilder can = new MeshBuilder()
            .Paint(Color.Hex(0x2A2450)).Cone(along * -0.25f, along * 0.15f, 0.14f, 0.21f, 8)
            .Paint(color, glow: 3f).Sphere(along * 0.14f, 0.16f, 6);
        SceneObject lamp = parent.Show("Spotlight", can, Finishes.Neon, position);
        MeshBuilder shaft = new MeshBuilder().Paint(color.WithAlpha(0.3f)).Beam(along * 0.15f, reach, 0.13f, 0.75f, 10);
        lamp.Show("Beam", shaft, Finishes.Beam);
        return lamp;
    }

    /// <summary>Two cannons, to either side of a point, that fire when a loud section comes in.</summary>
    public static void ConfettiOnDrops(SceneObject parent, Groove groove, Vector3 middle, float apart)
    {
        foreach (float side in (float[])[-0.5f, 0.5f])
        {
            // One emitter per colour, so a cannon throws 135 stars at a time.
            Emitter[] shots = [.. ((Color[])[Theme.Gold, Theme.Pink, Theme.Cyan]).Select(color => new Emitter(Specks.Star)
            {
                Count = 45, Color = color, Duration = 0.25f, Elevation = (25f, 90f), Speed = (4f, 12f), Drag = 2.5f, Rise = -0.9f,
                Swirl = 20f, Size = (0.1f, 0.2f), Lifetime = (2.2f, 3.8f),
            })];
            SceneObject cannon = parent.AddChild("Confetti", middle + Vectors.Right * side * apart);
            // Nothing fires on enabling; only the drop callback starts the particles.
            groove.OnDrop(cannon.Add(new ParticleSystem { Emitters = shots, PlaysOnEnable = false }).Play);
        }
    }
}
