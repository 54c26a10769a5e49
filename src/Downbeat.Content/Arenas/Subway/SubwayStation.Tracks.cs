/*
 * Lays three tracks, closes the hall's ends with tunnels and runs the trains. Track and AddTunnel
 * model one piece each in local coordinates, and AddTracks repeats them along the hall. AddTrains
 * keeps one train at the near platform, bouncing with the groove, and moves an express along the
 * farthest track. The express's place is worked out afresh from the groove's beat count on each
 * callback, so it stays in time with the music and needs no stored state.
 */
namespace Downbeat.Content;

public static partial class SubwayStation
{
    private const float NearTrack = Edge + 1.55f;
    private const float ExpressTrack = -13.4f;
    private const float TunnelEnd = 34f;
    private const float BeatsBetweenExpresses = 24f;
    private const float ExpressMetresPerBeat = 8f;

    private static readonly Color Livery = Color.Hex(0x2468D8);

    private static void AddTracks(SceneObject station, Groove groove)
    {
        float[] tracks = [NearTrack, -NearTrack, ExpressTrack];
        foreach (float z in tracks)
            station.Show("Track", Track(), position: new Vector3(0f, TrackBed, z));

        var portals = new MeshBuilder();
        // Each pair runs from lower to higher z, since the difference becomes the tunnel's width:
        // 3.8, 3.7 and 4.1. Together they fill the ends of the hall beside the platform, and
        // mirroring serves both ends.
        foreach ((float from, float to) in ((float, float)[])[(Edge, NearWall), (FarPillarLine, -Edge), (FarWall, FarPillarLine)])
            portals.Mirrored(end => end.At(new(EndWall, 0f, (from + to) / 2f), 90f, mouth => AddTunnel(mouth, to - from)));
        station.Show("Tunnels", portals);
        const float x = EndWall - 0.8f;
        AddSignals(station, groove, [new(-x, 0f, Edge - 0.3f), new(x, 0f, 0.3f - Edge), new(-x, 0f, 0.3f - Edge)]);
    }

    private static MeshBuilder Track()
    {
        MeshBuilder mesh = new MeshBuilder().Paint(Soot * 2.6f).Floor(Vector3.Zero, new Vector2(2f * TunnelEnd, 4.6f));
        // Sleepers stop 3.5 inside the tunnel mouths, while the bed and rails run on to the
        // tunnel's end.
        for (float x = -18f; x < 18f; x += 0.9f)
            mesh.Paint(Color.Hex(0x80603C)).Floor(new(x, 0.04f, 0f), new(0.3f, 2.3f));
        foreach (float z in (float[])[-0.72f, 0.72f])
            mesh.Paint(Steel * 0.5f, Steel * 1.4f, glow: 0.28f).Box(new(0f, 0.12f, z), new(2f * TunnelEnd, 0.18f, 0.1f));
        return mesh;
    }

    /// <summary>
    /// Local z points into the tunnel from its mouth, and y keeps the station's heights, so
    /// TrackBed and Ceiling can be used directly.
    /// </summary>
    private static void AddTunnel(MeshBuilder mesh, float width)
    {
        const float crown = 3.5f;
        const float depth = TunnelEnd - EndWall;
        float x = width / 2f;
        // Only half the arch, from the track bed up to the crown at x = 0; mirroring supplies the
        // rest, so the last point must stay on the centre line.
        Vector3[] arch = [new(x - 0.1f, TrackBed, 0f), new(x - 0.1f, 2.6f, 0f), new(x - 0.7f, 3.4f, 0f), new(0f, crown, 0f)];
        // The block fills the wall between crown and ceiling. The panel closes the far end from -2
        // to 4, overlapping bed and crown.
        mesh.Paint(Bottle * 0.6f).Block(new(-x, crown, 0f), new(x, Ceiling, depth))
            .Paint(Soot).Panel(new(0f, 1f, depth), new(width, 6f))
            .Mirrored(half =>
            {
                half.Paint(Soot * 1.5f).Block(new(x - 0.12f, TrackBed, 0.02f), new(x, crown, depth))
                    .Paint(Cream * 0.7f).NeonLine(0.18f, arch);
                for (float z = 2f; z < depth; z += 4f)
                    half.Paint(Orange, glow: 2.5f).Box(new(x - 0.15f, 2f, z), new(0.1f, 0.12f, 0.4f));
            });
    }

    private static void AddTrains(SceneObject station, Groove groove)
    {
        SceneObject waiting = station.Spot("Train", new Vector3(3.2f, 0f, NearTrack));
        new Carriage(Livery) { HasCab = true, HasOpenDoors = true }.Add(waiting, groove, 0f);
        new Carriage(Livery) { HasOpenDoors = true }.Add(waiting, groove, Carriage.Pitch);
        groove.Bounce(waiting, 0.035f);
        // Blocks the near track along the whole hall, not just where the carriages stand. It
        // belongs to the station, so it doesn't bounce with the train.
        station.Solid(new Vector3(0f, Ceiling / 2f, NearTrack), new Vector3(2f * EndWall, Ceiling, Carriage.Width));

        SceneObject express = station.Spot("Express", Vector3.Zero, 180f);
        for (int i = 0; i < 3; i++)
            new Carriage(Theme.Red) { HasCab = i == 0 }.Add(express, groove, i * Carriage.Pitch);
        groove.Each(() =>
        {
            // Runs from -96 to 96 over 24 beats: beat 0 gives -96, beat 12 gives 0, beat 18 gives
            // 48, and beat 24 starts again at -96. Both ends lie far beyond the tunnels' end at
            // 34, which hides the jump back.
            float x = (Scalar.Wrap(groove.Beats, BeatsBetweenExpresses) - BeatsBetweenExpresses / 2f) * ExpressMetresPerBeat;
            express.Transform.LocalPosition = new Vector3(x, 0f, ExpressTrack);
        });
    }
}
