/*
 * Rings the fighting space with parked and hopping cars, trestles, cones, skips and steaming
 * vents. AddCars and AddRoadblocks tie their moving parts to the Groove, while AddClutter needs no
 * beat. Static pieces are gathered into shared meshes where they can be, and whatever moves or
 * blinks by itself gets its own object.
 */
namespace Downbeat.Content;

public static partial class NightAlley
{
    private const float Parking = HalfWidth + 1.1f;
    private const float HopDegrees = 7f;

    private static void AddCars(SceneObject alley, Groove groove)
    {
        new Saloon(Color.Hex(0xE8B028)) { IsTaxi = true }.Add(alley, new Vector3(Parking, 0f, 5f), 0f);
        new Saloon(Color.Hex(0x3C68B8)).Add(alley, new Vector3(Parking, 0f, -4.8f), 2f);
        new Saloon(Color.Hex(0x90A0B0)).Add(alley, new Vector3(-Parking, 0f, 4.9f), 181f);
        new Saloon(Color.Hex(0x9C3848)).Add(alley, new Vector3(-Parking, 0f, -5f), 180f);

        // Each hop follows the positive half of a sine that repeats every two beats, so a car is
        // up for one beat and down for the next. At beat 0.5 and full Drive, offset 0 stands at 7
        // degrees while offset 1 rests at 0; with Drive at 0 the peak is 2.8. The red and blue
        // cars therefore hop together, and the green one answers. The callback sets the body's
        // local rotation outright, so a turn applied to it elsewhere would be lost.
        Hop(new Saloon(Color.Hex(0xC82C48)) { Underglow = Theme.Red }.Add(alley, new Vector3(-4f, 0f, 9.9f), -38f), 0f);
        Hop(new Saloon(Color.Hex(0x20A898)) { Underglow = Theme.Green }.Add(alley, new Vector3(4f, 0f, 9.9f), 38f), 1f);
        Hop(new Saloon(Color.Hex(0x4840A8)) { Underglow = Theme.Blue }.Add(alley, new Vector3(3.7f, 0f, -9f), 105f), 0f);

        // The nose is thrown up by its hydraulics, and comes down on the beat.
        void Hop(SceneObject body, float offset) => groove.Each(() => body.Transform.LocalRotation = Rotations.About(
            Vectors.Right, HopDegrees * Scalar.Mix(0.4f, 1f, groove.Drive) * MathF.Max(float.SinPi(groove.Beats + offset), 0f)));
    }

    /// <summary>Trestles close every gap between the cars, and their lamps blink in turn.</summary>
    private static void AddRoadblocks(SceneObject alley, Groove groove)
    {
        // Trestles and cones stand 0.35 outside the bounds on each side, which keeps them off the
        // playing area.
        const float end = HalfLength + 0.35f;
        const float side = HalfWidth + 0.35f;
        (Vector3 At, float Yaw)[] trestles =
        [
            (new(-1.15f, 0f, end), 0f), (new(1.15f, 0f, end), 0f), (new(0.1f, 0f, -end), 0f), (new(-2.2f, 0f, -end), 0f),
            (new(side, 0f, 1.3f), 90f), (new(side, 0f, -1.2f), 90f), (new(-side, 0f, 1.2f), 90f), (new(-side, 0f, -1.3f), 90f),
        ];
        var barriers = new MeshBuilder();
        // The barriers and both sets of lamps read the same list, so a trestle moved there takes
        // its lamps along.
        foreach ((Vector3 at, float yaw) in trestles)
            barriers.At(at, yaw, mesh => mesh.Trestle(Vector3.Zero, 2f, Sodium));
        // The second number of each pair is z, not height.
        foreach (Vector2 at in (Vector2[])[new(-5.7f, end), new(-4.8f, end), new(5.7f, end), new(4.8f, end), new(6.2f, -end)])
            barriers.TrafficCone(new Vector3(at.X, 0f, at.Y));
        alley.Show("Roadblocks", barriers, Finishes.Ringside);
        // Each call gathers the lamps from one end of every trestle into one object, because
        // Alternate switches between two whole objects. At 0.75 from the middle, the lamps sit
        // inside the ends of a trestle 2 long.
        groove.Alternate(Blinkers(-0.75f), Blinkers(0.75f));

        SceneObject Blinkers(float x)
        {
            MeshBuilder lamps = new MeshBuilder().Paint(Sodium, glow: 3.5f);
            foreach ((Vector3 at, float yaw) in trestles)
                lamps.At(at, yaw, mesh => mesh.Sphere(new Vector3(x, 1.06f, 0f), 0.09f, sides: 6));
            return alley.Show("Blinkers", lamps, Finishes.SteadyRingside);
        }
    }

    private static void AddClutter(SceneObject alley)
    {
        // The rubbish beside a skip reaches about 1.75 to one side and 1.9 to the other, well past
        // the skip's own 1, so leave room for it when moving one.
        alley.Show("Skip", Skip(Color.Hex(0x2C7860)), Finishes.Ringside, position: new Vector3(-4.7f, 0f, -8.3f), yaw: 176f);
        alley.Show("Skip", Skip(Color.Hex(0x38589C)), Finishes.Ringside, position: new Vector3(8.3f, 0f, 10.6f), yaw: 70f);
        alley.Show("Skip", Skip(Color.Hex(0x985038)), Finishes.Ringside, position: new Vector3(-8.3f, 0f, 10.2f), yaw: -80f);
        // Each vent gets its own emitter and a looping system, so the steam does not run out.
        foreach (Vector3 vent in (Vector3[])[new(0.6f, 0f, 12f), new(-1f, 0f, -12f)])
        {
            Emitter steam = new(Specks.Smoke)
            {
                Count = 9, Lifetime = (3f, 3.5f), Rise = 0.8f, Speed = (0.05f, 0.25f), Size = (0.35f, 0.5f), Growth = 2.6f,
                Color = Color.Hex(0x90B8D8).WithAlpha(0.22f), FadeIn = 0.2f,
            };
            alley.AddChild("Steam", vent).Add(new ParticleSystem { Emitters = [steam], Loops = true });
        }
    }

    /// <summary>
    /// Only what is inside Mirrored appears on both halves: the ribs, and the lids, which leave a
    /// gap of 0.06 between them. The bags and boxes come after it and so lie at one end each. The
    /// bags' centres are lower than their radii, which sinks them into the ground, and the upper
    /// box rests on the lower at 0.56.
    /// </summary>
    private static MeshBuilder Skip(Color color) => new MeshBuilder()
        .Paint(color * 0.55f, color).Block(new(-1f, 0.12f, -0.5f), new(1f, 1.05f, 0.5f), bevel: 0.04f)
        .Block(new(-1.06f, 0.92f, -0.56f), new(1.06f, 1.04f, 0.56f))
        .Mirrored(half => half.Block(new(0.6f, 0.15f, -0.55f), new(0.7f, 0.95f, 0.55f))
            .Paint(Iron * 1.8f).Block(new(0.03f, 1.05f, -0.52f), new(1f, 1.12f, 0.52f), bevel: 0.03f))
        .Paint(Theme.Gold * 0.7f).Panel(new(0f, 0.6f, -0.51f), new(0.5f, 0.3f))
        .Paint(Iron, Iron * 2.6f).Sphere(new(1.4f, 0.27f, -0.1f), 0.36f, 6).Sphere(new(1.6f, 0.22f, 0.45f), 0.3f, 6)
        .Paint(Color.Hex(0x80603C), Color.Hex(0xA88050)).Box(new(-1.45f, 0.28f, 0f), new(0.6f, 0.56f, 0.6f))
        .Box(new(-1.4f, 0.74f, 0.05f), new(0.45f, 0.36f, 0.45f));
}
