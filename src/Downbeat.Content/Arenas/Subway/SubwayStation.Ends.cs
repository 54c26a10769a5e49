/*
 * Dresses the two ends of the platform: a ticket hall with turnstiles and stairs at one, and
 * buskers with speakers and a crowd at the other. Both methods draw into the scene object they are
 * given, in its own space, and share Barrier as the line that closes off the platform. Helpers
 * either add to a builder passed in, so that At can place them, or return a builder that the
 * caller goes on chaining. Things that answer to the music are shown as separate objects and
 * handed to groove.
 */
namespace Downbeat.Content;

// Each end is laid out from the foot of its wall, with the platform towards -z.
public static partial class SubwayStation
{
    private const float Barrier = HalfLength + 0.4f - EndWall;

    private static void AddTicketHall(SceneObject hall, Groove groove)
    {
        var (gates, open, shut) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        // Seven posts make six gates. The arms reach towards +x, so the last post has none.
        for (int i = -3; i <= 3; i++)
        {
            var foot = new Vector3(i * 1.1f, 0f, Barrier + 0.2f);
            gates.At(foot, gate => AddTurnstile(gate, hasArms: i < 3));
            (i % 2 == 0 ? open : shut).Paint(i % 2 == 0 ? Theme.Green : Theme.Red, glow: 3f)
                .Box(foot + new Vector3(0f, 0.85f, -0.5f), new Vector3(0.17f, 0.17f, 0.04f));
        }

        hall.Show("Turnstiles", gates.Paint(Steel).Mirrored(half => half.Railing(new(3.6f, 0f, Barrier), new(6f, 0f, Barrier))));
        // Green and red lights need a mesh each, because Alternate takes two whole objects.
        groove.Alternate(hall.Show("Go", open, Finishes.Steady), hall.Show("Stop", shut, Finishes.Steady));
        hall.Show("Stairs", Stairs().Board("< WAY OUT >", new Vector3(0f, 3.05f, -0.5f), 0.34f, Theme.Green));
        hall.Show("Machines", new MeshBuilder()
            .Board("TICKETS", new Vector3(-4.8f, 2.6f, -0.1f), 0.3f, Theme.Gold)
            .VendingMachine(new Vector3(-4.2f, 0f, -0.45f), Theme.Blue).VendingMachine(new Vector3(-5.4f, 0f, -0.45f), Theme.Blue)
            .At(new Vector3(4.9f, 2.1f, -0.1f), AddMap));
        hall.AddChild("Lamp", new Vector3(0f, 3f, -2.5f)).Add(new Light { Color = Theme.Gold, Intensity = 1.3f, Range = 8f });
    }

    private static void AddTurnstile(MeshBuilder mesh, bool hasArms)
    {
        mesh.Paint(Steel * 0.35f, Steel * 0.85f).Box(Vectors.Up * 0.5f, new Vector3(0.3f, 1f, 1f), bevel: 0.05f)
            .Paint(Theme.Gold, glow: 0.3f).Floor(new(0f, 1.005f, -0.25f), new(0.18f, 0.22f));
        if (!hasArms)
            return;

        // Three arms fan out from one hub on the post's side. The longest reaches x = 0.85, short
        // of the next post's side at 1.1 - 0.15 = 0.95.
        foreach (Vector3 tip in (Vector3[])[new(0.85f, 0.82f, 0f), new(0.55f, 0.35f, -0.35f), new(0.55f, 0.35f, 0.35f)])
            mesh.Paint(Steel * 1.3f).NeonLine(0.03f, new(0.15f, 0.8f, 0f), tip);
    }

    private static MeshBuilder Stairs()
    {
        const int steps = 9;
        const float rise = 0.17f;
        const float going = 0.26f;
        const float top = steps * rise;
        // The z of the lowest step's front edge: -9 * 0.26 - 0.3 = -2.64. The 0.3 leaves a landing
        // behind the top step's tread.
        const float foot = -steps * going - 0.3f;
        MeshBuilder mesh = new MeshBuilder().Paint(Soot).Panel(new(0f, 2.4f, -0.02f), new(5f, 2.4f))
            .Paint(Theme.Gold * 0.55f, Orange * 0.25f, glow: 0.9f).Panel(new(0f, top + 0.95f, -0.04f), new(4.6f, 1.9f));
        for (int i = 0; i < steps; i++)
        {
            (float y, float z) = ((i + 1) * rise, foot + i * going);
            // Each step is a slab one rise high that runs back to the wall, so the flight is
            // solid. The first is at y = 0.17, z = -2.64 and the last at y = 1.53, z = -0.56.
            mesh.Paint(Steel * 0.35f, Steel * 0.7f).Block(new(-2.4f, y - rise, z), new(2.4f, y, 0f))
                .Paint(Theme.Gold * 0.7f, glow: 0.2f).Floor(new(0f, y + 0.005f, z + 0.04f), new(4.8f, 0.08f));
        }

        // The figures stand at the top of the flight, dark against the lit panel behind them at z
        // = -0.04.
        mesh.Paint(Soot).Bust(new Vector3(-1.3f, top, -0.1f)).Bust(new Vector3(0.8f, top - 0.1f, -0.1f));
        foreach (float x in (float[])[-2.4f, 0f, 2.4f])
        {
            // One line makes a whole handrail: up the lower post, along the slope, and down the
            // upper post.
            mesh.Paint(Steel * 1.3f)
                .NeonLine(0.045f, new(x, 0f, foot), new(x, 1f, foot), new(x, top + 0.9f, -0.3f), new(x, top, -0.3f));
        }

        return mesh;
    }

    private static void AddMap(MeshBuilder mesh)
    {
        // The depth of the route lines, in front of the board's face at -0.05. The stops are
        // pushed out by another 0.05 so that the lines do not cover them.
        const float z = -0.07f;
        (Color Color, Vector3[] Stops)[] lines =
        [
            (Orange, [new(-1.2f, -0.5f, z), new(-0.5f, -0.5f, z), new(0.4f, 0.4f, z), new(1.2f, 0.4f, z)]),
            (Theme.Blue, [new(-1.2f, 0.5f, z), new(-0.6f, -0.05f, z), new(0.5f, -0.05f, z), new(1.1f, -0.6f, z)]),
            (Bottle, [new(-0.4f, 0.65f, z), new(-0.05f, 0.3f, z), new(-0.05f, -0.65f, z)]),
        ];
        mesh.Paint(Soot).Box(Vector3.Zero, new Vector3(3f, 1.8f, 0.1f))
            .Paint(Cream * 0.8f, glow: 0.4f).Panel(Outward * 0.06f, new Vector2(2.8f, 1.6f));
        foreach ((Color color, Vector3[] stops) in lines)
        {
            // The closing Paint is for the stops drawn next. Without it they would take the colour
            // of their line.
            mesh.Paint(color, glow: 0.3f).NeonLine(0.045f, stops).Paint(Soot);
            foreach (Vector3 stop in stops)
                mesh.Disc(stop + Outward * 0.05f, Outward, 0.07f, 6);
        }
    }

    /// <summary>A sound system has taken over the closed end of the platform, and drawn a crowd.</summary>
    private static void AddBuskers(SceneObject end, Groove groove)
    {
        MeshBuilder props = new MeshBuilder().Graffiti("BEATS", new Vector3(0f, 2.45f, -0.05f), 1.15f, Theme.Pink, Theme.Gold)
            .VendingMachine(new Vector3(5.4f, 0f, -0.45f), Theme.Red).VendingMachine(new Vector3(6.6f, 0f, -0.45f), Theme.Green)
            .At(new Vector3(-5.8f, 2.1f, -0.1f), poster => AddPoster(poster, "LOUD", Theme.Pink))
            .Bench(new Vector3(-5.8f, 0f, -0.5f));
        for (int i = -2; i <= 2; i++)
            props.Trestle(new Vector3(i * 2.25f, 0f, Barrier), 2f, Theme.Gold);
        // The props are shown as one still mesh, while the meter, speakers and crowd are added
        // apart because they take the groove.
        end.Show("Props", props);
        end.AddChild("Meter", new Vector3(0f, 0.1f, -0.3f))
            .Add(new LevelMeter(groove, 14, 6) { Pitch = new Vector2(0.32f, 0.22f) });
        foreach (float side in (float[])[-1f, 1f])
        {
            // The side's sign flips both the place and the turn, so the stacks stand at x = -3.3
            // and 3.3 with opposite yaws of 12 degrees.
            groove.Pump(Props.SpeakerStack(end, new Vector3(side * 3.3f, 0f, -0.7f), side * 12f, Orange, scale: 0.85f));
            // Each row starts 3.6 from the middle and goes outwards, which leaves the view between
            // the rows clear.
            IEnumerable<Vector3> places = Crowd.Row(new(side * 3.6f, 0f, -3.4f), new(side * 6.8f, 0f, -3f), 4);
            Crowd.Add(end, groove, places, Outward * EndWall, Orange, Theme.Green, Theme.Blue);
        }

        end.AddChild("Lamp", new Vector3(0f, 2.6f, -2.5f)).Add(new Light { Color = Orange, Range = 9f, Pulse = 0.5f });
    }
}
