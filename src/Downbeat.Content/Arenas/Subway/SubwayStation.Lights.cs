/*
 * Hangs the roof with its beams, pipes and strip lights, sets running lights into the floor and
 * stands signals by the tracks. Lamps that flash together share one mesh and one material, and
 * that same material goes both to Show and to groove.Flash. Neighbouring groups differ only in
 * their offset, which makes the light appear to travel. The signals work differently: two objects
 * are handed to a listener that the groove drives, so the groove must exist before these methods
 * run.
 */
namespace Downbeat.Content;

public static partial class SubwayStation
{
    private const float StripHeight = 3.85f;

    private static void AddCeiling(SceneObject station, Groove groove)
    {
        MeshBuilder roof = new MeshBuilder().Paint(Soot * 1.6f)
            .Block(new(-EndWall, Ceiling, FarWall), new(EndWall, Ceiling + 0.1f, NearWall));
        // Beams sit over the pillars and hang 0.35 down, to 5.05.
        for (float x = -2.5f * PillarPitch; x < EndWall; x += PillarPitch)
            roof.Paint(Bottle * 0.5f).Block(new(x - 0.25f, Ceiling - 0.35f, FarWall), new(x + 0.25f, Ceiling, NearWall));
        // With a radius of 0.1, pipes centred 0.45 below the ceiling just touch the undersides of
        // the beams.
        foreach ((float z, Color color) in ((float, Color)[])[(4.6f, Orange), (4.2f, Steel), (-4.4f, Steel)])
            roof.Paint(color * 0.7f).Tube([new(-EndWall, Ceiling - 0.45f, z), new(EndWall, Ceiling - 0.45f, z)], 0.1f);
        station.Show("Ceiling", roof);
        // FarWall is negative, so the minus sign gives a positive depth of 30.8. Centred on zero,
        // it covers the far wall exactly and overshoots the near one.
        station.Solid(Vectors.Up * (Ceiling + 0.1f), new Vector3(2f * EndWall, 1f, -2f * FarWall));

        // Each pair is z first, then height, not x and y.
        Vector2[] rows = [new(PillarLine + 0.4f, StripHeight), new(2f, 5f), new(-2f, 5f), new(FarPillarLine, StripHeight)];

        // A flare runs down the platform from bay to bay, a half-beat to each.
        for (int bay = 0; bay < 5; bay++)
        {
            // Gives -10, -5, 0, 5 and 10, so each bay's lights hang midway between two pillars.
            float x = (bay - 2) * PillarPitch;
            var strips = new MeshBuilder();
            foreach (Vector2 at in rows)
                strips.At(new Vector3(x, at.Y, at.X), strip => AddStrip(strip, Ceiling - at.Y));
            // Read once per bay: the stagger depends on each bay having a material of its own.
            Material tubes = Finishes.Steady;
            station.Show("Strip lights", strips, tubes);
            groove.Flash(tubes, every: 4f, offset: bay / 2f, dimmest: 0.75f);
        }

        foreach (Vector3 at in (Vector3[])[new(-4.5f, 3.8f, 3.6f), new(4.5f, 3.8f, 3.6f), new(0f, 3.8f, -10f)])
            station.AddChild("Lamp", at).Add(new Light { Color = Fluorescent, Intensity = 0.7f, Range = 10f, Pulse = 0.15f });
    }

    /// <summary>Lamps set into the floor along both sides, in four circuits that chase one another.</summary>
    private static void AddEdgeLights(SceneObject station, Groove groove)
    {
        const int circuits = 4;
        for (int circuit = 0; circuit < circuits; circuit++)
        {
            MeshBuilder studs = new MeshBuilder().Paint(Theme.Gold, glow: 2.6f);
            // Circuit 0 lights -8, -4, 0, 4 and 8, circuit 1 starts at -7, and so on, one stud per
            // unit in all. The opposite side uses -x, so there the chase runs the other way, as if
            // circling the floor.
            for (float x = circuit + 0.5f - HalfLength; x < HalfLength; x += circuits)
            {
                studs.Floor(new(x, 0.02f, HalfWidth - 0.1f), new(0.6f, 0.16f))
                    .Floor(new(-x, 0.02f, 0.1f - HalfWidth), new(0.6f, 0.16f));
            }

            Material lamps = Finishes.Steady;
            station.Show("Edge lights", studs, lamps);
            // Offsets of 0, 0.5, 1 and 1.5 divide the two-beat cycle evenly, so the chase repeats
            // without a pause. A different number of circuits needs a different cycle.
            groove.Flash(lamps, every: 2f, offset: circuit / 2f, dimmest: 0.4f);
        }
    }

    /// <summary>
    /// The drop is the distance from lamp to ceiling and sets the hangers' length: 1.55 over the
    /// pillar lines, 0.4 for the lamps at height 5.
    /// </summary>
    private static void AddStrip(MeshBuilder mesh, float drop) => mesh
        .Paint(Soot * 2f).Box(Vectors.Up * 0.08f, new Vector3(3.3f, 0.08f, 0.26f))
        .Mirrored(half => half.Tube([new(1.3f, 0.1f, 0f), new(1.3f, drop, 0f)], 0.02f, sides: 3))
        .Paint(Fluorescent, glow: 2.4f).Box(Vector3.Zero, new Vector3(3.1f, 0.09f, 0.16f));

    /// <summary>A lamp on a post at every tunnel's mouth, red and green by turns.</summary>
    private static void AddSignals(SceneObject station, Groove groove, Vector3[] feet)
    {
        var (posts, stop, go) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        foreach (Vector3 foot in feet)
        {
            posts.Paint(Soot).NeonLine(0.06f, foot, foot with { Y = 2f }).Box(foot with { Y = 2.2f }, new(0.22f, 0.8f, 0.22f));
            stop.Paint(Theme.Red, glow: 4f).Sphere(foot with { Y = 2.4f }, 0.17f, sides: 6);
            go.Paint(Theme.Green, glow: 4f).Sphere(foot with { Y = 2f }, 0.17f, sides: 6);
        }

        SceneObject signals = station.Show("Signals", posts);
        // The listener's names don't match the colours here: PinkLight holds the red lamps and
        // YellowLilght the green.
        var listener = new LightsListner
        {
            PinkLight = signals.Show("Stop", stop, Finishes.Steady),
            YellowLilght = signals.Show("Go", go, Finishes.Steady),
        };
        // Starts with red alone showing, until the listener changes it.
        listener.YellowLilght.IsActive = false;
        groove.Listen(signals.Add(listener));
    }
}
