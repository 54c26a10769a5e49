/*
 * Draws one carriage of a train and adds it to a scene object at a given x, with riders who bounce
 * to the music. Add gathers the shell, windows, doors and optional cab into one mesh, and keeps
 * riders and headlight beams as child objects with their own finishes. AddShell and AddCab draw
 * lengthwise along z and are given a quarter turn into place, while windows and doors are drawn
 * already facing -z. Layers on the -z side are parted by small depths, so a change to one offset
 * must keep their order.
 */
namespace Downbeat.Content;

/// <summary>A steel carriage along x, with its floor at height 0, its cab towards -x and its windows towards -z.</summary>
public sealed record Carriage(Color Livery)
{
    /// <summary>
    /// The distance from one carriage to the next. The body is 14 long, and the remaining 0.5 is
    /// filled by the gangway block at the +x end, which runs from 7 to 7.5, where the next body
    /// begins.
    /// </summary>
    public const float Pitch = 14.5f;
    public const float Width = 2.9f;

    private const float End = 7f;
    /// <summary>
    /// The window side's z, and negative: -1.45. The far side is -Side.
    /// </summary>
    private const float Side = -Width / 2f;

    /// <summary>How far short of the carriage's ends its bands stop, so that they never lie in one plane with an end.</summary>
    private const float BandInset = 0.01f;

    private static readonly Color Steel = Color.Hex(0x8CA4B0);
    private static readonly Color Rubber = Color.Hex(0x101C22);
    private static readonly Color Cabin = Color.Hex(0xF0D8A0);
    /// <summary>
    /// Used as x for the doors and, before the shell is turned, as z for the boxes on the roof. The
    /// list is symmetrical about 0, so the turn leaves the two in line.
    /// </summary>
    private static readonly float[] Doors = [-4.5f, 0f, 4.5f];
    private static readonly float[] Windows = [-2.9f, -1.6f, 1.6f, 2.9f, 6.1f, -6.1f];

    public bool HasCab { get; init; }

    public bool HasOpenDoors { get; init; }

    public void Add(SceneObject train, Groove groove, float x)
    {
        // The quarter turn takes the shell's z to x, and its +z end, with the gangway, to +x.
        MeshBuilder body = new MeshBuilder().At(Vector3.Zero, 90f, AddShell);
        var riders = new MeshBuilder().Paint(Rubber * 1.8f);
        foreach (float window in Windows)
        {
            body.At(new Vector3(window, 1.6f, Side - 0.03f), pane => AddWindow(pane, new Vector2(1.1f, 0.9f)));
            // The sine shifts each rider by up to 0.22 either way, by window and by carriage, so
            // that the rows do not look alike. They stand just in front of the glass at Side -
            // 0.04.
            riders.Bust(new Vector3(window + 0.22f * MathF.Sin(window * 5f + x), 1.08f, Side - 0.05f));
            // The livery panel reaches up to 1.13 and further out than the riders, so it hides
            // their lower edge at 1.08.
            body.Paint(Livery * 0.85f, Livery, glow: 0.2f).Box(new(window, 0.92f, Side - 0.02f), new(1.5f, 0.42f, 0.1f));
        }

        foreach (float door in Doors)
            body.At(new Vector3(door, 0f, Side - 0.05f), AddDoor);
        if (HasCab)
            body.At(-Vectors.Right * End, 90f, AddCab);

        SceneObject carriage = train.Show("Carriage", body, new Material { Gloss = 0.3f, Pulse = 0.15f }, Vectors.Right * x);
        if (HasCab)
        {
            // The beams start at the lamps drawn in AddCab, at (0.85, 0.6), and are placed with
            // the cab's own offset and turn. Move lamps and beams together.
            MeshBuilder beams = new MeshBuilder().Paint(Cabin * 0.2f)
                .Mirrored(half => half.Beam(new(0.85f, 0.6f, -0.45f), new(0.85f, 0.2f, -6f), 0.17f, 0.9f));
            carriage.Show("Headlights", beams, Finishes.Beam, -Vectors.Right * End, 90f);
        }

        groove.Bounce(carriage.Show("Riders", riders, Finishes.Steady), 0.07f);
    }

    private void AddShell(MeshBuilder mesh)
    {
        // The points are the cross-section in x and y, and 2 * End is the length along z. The last
        // block stands out 0.01 from the sides as a stripe, and the three bands below by 0.02.
        mesh.Paint(Steel * 0.6f, Steel).Prism(
                Vector3.Zero, 2f * End,
                new(Side, -0.25f), new(Side, 2.45f), new(-1.15f, 2.85f), new(-0.5f, 3.05f),
                new(0.5f, 3.05f), new(1.15f, 2.85f), new(-Side, 2.45f), new(-Side, -0.25f))
            .Paint(Rubber).Block(new(-1.1f, -0.85f, 0.5f - End), new(1.1f, -0.25f, End))
            .Block(new(-1f, 0f, End), new(1f, 2.6f, Pitch - End))
            .Paint(Livery, glow: 0.2f).Block(new(Side - 0.01f, 2.3f, BandInset - End), new(0.01f - Side, 2.42f, End - BandInset));
        foreach (float y in (float[])[0.15f, 0.33f, 0.51f])
            mesh.Paint(Steel * 0.5f, Steel).Block(new(Side - 0.02f, y, BandInset - End), new(0.02f - Side, y + 0.07f, End - BandInset));
        foreach (float z in Doors)
            mesh.Paint(Steel * 0.6f).Box(new(0f, 3.1f, z), new(1.2f, 0.25f, 2f));
    }

    /// <summary>
    /// The frame is 0.12 larger than the glass, so it shows 0.06 on each side, and the glass stands
    /// 0.01 in front of it.
    /// </summary>
    private static void AddWindow(MeshBuilder mesh, Vector2 size) => mesh
        .Paint(Rubber).Panel(Vector3.Zero, size + new Vector2(0.12f))
        .Paint(Cabin * 0.42f, Cabin * 0.62f, glow: 1.3f).Panel(-Vectors.Forward * 0.01f, size);

    private void AddDoor(MeshBuilder mesh)
    {
        // A closed leaf covers 0.01 to 0.61 from the middle. Open, it moves to 0.37 to 0.97, just
        // short of the next window's frame, which begins 0.99 from the door.
        float slid = HasOpenDoors ? 0.36f : 0f;
        // From the back: frame, glass, seat-height panel, pole, then the leaves at -0.05. Closed
        // leaves therefore hide the lit interior, apart from a slit of 0.02 and their own small
        // windows.
        mesh.At(Vectors.Up * 1.08f, doorway => AddWindow(doorway, new Vector2(1.2f, 2.1f)))
            .Paint(Color.Hex(0x6C4428), glow: 0.4f).Panel(new(0f, 0.45f, -0.015f), new(1.2f, 0.85f))
            .Paint(Steel * 0.6f).Panel(new(0f, 1.08f, -0.02f), new(0.05f, 2.1f))
            .Paint(Theme.Green, glow: 2.5f).Box(new(0f, 2.25f, 0f), new(0.4f, 0.08f, 0.08f))
            .Mirrored(half => half.At(new Vector3(0.31f + slid, 0f, -0.05f), leaf => leaf
                .Paint(Livery * 0.6f, Livery * 0.9f, glow: 0.15f).Panel(Vectors.Up * 1.08f, new Vector2(0.6f, 2.15f))
                .At(new Vector3(0f, 1.58f, -0.01f), pane => AddWindow(pane, new Vector2(0.3f, 0.75f)))));
    }

    /// <summary>
    /// The front is at z = -0.45, and each layer on it stands 0.01 or so further out, ending with
    /// the driver and the sign at -0.48.
    /// </summary>
    private void AddCab(MeshBuilder mesh) => mesh
        .Paint(Livery * 0.7f, Livery, glow: 0.2f).Block(new(Side, -0.3f, -0.45f), new(-Side, 2.75f, 0.2f), bevel: 0.25f)
        .Paint(Rubber).Panel(new(0f, 1.8f, -0.46f), new(2.35f, 1.35f))
        .Paint(Color.Hex(0x1C4850), Color.Hex(0x3C8890), glow: 0.4f).Panel(new(0f, 1.62f, -0.47f), new(2.2f, 0.85f))
        .Paint(Theme.Gold, glow: 2f).Neon("D UPTOWN", new(0f, 2.26f, -0.48f), 0.22f, weight: 0.08f)
        .Paint(Rubber).Bust(new(0.5f, 1.2f, -0.48f))
        .Paint(Color.Hex(0xFFF4D0), glow: 4f).Mirrored(half => half.Disc(new(0.85f, 0.6f, -0.47f), -Vectors.Forward, 0.17f, 10));
}
