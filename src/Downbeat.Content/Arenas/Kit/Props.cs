/*
 * Builds shared stage gear as mesh geometry. SpeakerStack makes a finished scene object: fixed
 * boxes, plus a child with the moving cones, whose renderer it returns so that Groove.Pump can
 * drive the blend shape. The note and truss methods only append shapes to a caller's builder, in
 * whatever paint is set, and return it for chaining.
 */
namespace Downbeat.Content;

/// <summary>Stage gear that several places share.</summary>
public static class Props
{
    /// <summary>The room that a speaker stack takes at a scale of 1.</summary>
    public static readonly Vector3 StackSize = new(1.5f, 3.1f, 1f);

    /// <summary>
    /// Half of StackSize.Z, towards -z; change the two together.
    /// </summary>
    private const float Front = -0.5f;

    private static readonly Color Cabinet = Color.Hex(0x38305E);
    private static readonly Color Baffle = Color.Hex(0x15112B);
    private static readonly Vector3 Outward = -Vectors.Forward;

    /// <summary>
    /// Each foot is 2 cm above the top of the cabinet below, as 1.45 to 1.47, and the last one ends
    /// at 3.09, just inside StackSize.
    /// </summary>
    private static readonly (float Foot, Vector2 Size)[] Cabinets =
        [(0f, new(1.5f, 1.45f)), (1.47f, new(1.36f, 1.1f)), (2.59f, new(1.2f, 0.5f))];

    /// <summary>
    /// Heights are measured from the foot of the stack, not of a cabinet, so a cabinet that is
    /// moved or resized needs its drivers moved too: 2.02 is 1.47 plus half of 1.1.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] Drivers =
        [(new(0f, 0.73f), 0.56f), (new(0f, 2.02f), 0.41f), (new(-0.29f, 2.84f), 0.14f), (new(0.29f, 2.84f), 0.14f)];

    /// <summary>Three cabinets that face -z, with no collider. Returns the cones, whose first blend shape pumps.</summary>
    public static SkinnedMeshRenderer SpeakerStack(SceneObject parent, Vector3 foot, float yaw, Color accent, float scale = 1f)
    {
        var boxes = new MeshBuilder();
        foreach ((float bottom, Vector2 size) in Cabinets)
        {
            var centre = new Vector3(0f, bottom + size.Y / 2f, 0f);
            boxes.Paint(Cabinet * 0.7f, Cabinet).Box(centre, new Vector3(size, StackSize.Z), bevel: 0.04f);
            // Set 5 mm proud of the cabinet so that the two faces don't flicker; the cones start 7
            // mm further out.
            boxes.Paint(Baffle).Panel(centre with { Z = Front - 0.005f }, size - new Vector2(0.14f));
        }

        SceneObject stack = parent.Show("Speaker stack", boxes, position: foot, yaw: yaw);
        stack.Transform.LocalScale = new Vector3(scale);
        // The same shapes at rest and at full thrust. A blend shape pairs vertices by index, so
        // both calls must yield the same number in the same order.
        Mesh cones = Cones(accent, thrust: 0f).WithBlendShape(Cones(accent, thrust: 1f));
        return stack.AddChild("Cones").Add(new SkinnedMeshRenderer { Mesh = cones, Material = new Material() });
    }

    /// <summary>A note about a metre tall in the current paint, with the foot of its stem at the origin.</summary>
    public static MeshBuilder Quaver(this MeshBuilder mesh) =>
        mesh.Crotchet().NeonLine(0.045f, new(0f, 0.85f, 0f), new(0.3f, 0.62f, 0f), new(0.28f, 0.36f, 0f));

    /// <summary>
    /// The second note is 0.12 higher, and the beam climbs by the same 0.12, so it meets both stems
    /// 3 cm below their tops.
    /// </summary>
    public static MeshBuilder BeamedPair(this MeshBuilder mesh) => mesh
        .At(new Vector3(-0.2f, 0f, 0f), note => note.Crotchet()).At(new Vector3(0.4f, 0.12f, 0f), note => note.Crotchet())
        .NeonLine(0.07f, new(-0.2f, 0.82f, 0f), new(0.4f, 0.94f, 0f));

    /// <summary>A three-sided lattice girder in the current paint; about 20 triangles a metre.</summary>
    public static MeshBuilder Truss(this MeshBuilder mesh, Vector3 from, Vector3 to, float width = 0.45f)
    {
        float length = Vector3.Distance(from, to);
        // Rounding down keeps a bay no shorter than the girder's width: 2 m at 0.45 gives 4 bays
        // of 0.5 m. A girder shorter than its width still gets one.
        int bays = Math.Max((int)(length / width), 1);
        // An equilateral triangle with its centre on the line between the ends, so the girder
        // turns evenly about it.
        Vector3[] chords = [new(-width / 2f, width * 0.29f, 0f), new(width / 2f, width * 0.29f, 0f), new(0f, -width * 0.58f, 0f)];
        return mesh.At(from, Rotations.LookingAlong(to - from), girder =>
        {
            foreach (Vector3 chord in chords)
                girder.Tube([chord, chord with { Z = length }], width * 0.09f, sides: 4);
            // Odd bays swap their ends, so the braces form one zigzag. With 4 bays over 2 m, they
            // touch the upper chord at 0, 1, 1 and 2 m and the lower at 0.5, 0.5, 1.5 and 1.5 m.
            for (int bay = 0; bay < bays; bay++)
            {
                (float top, float bottom) = (length * (bay + bay % 2) / bays, length * (bay + 1 - bay % 2) / bays);
                girder.Mirrored(side => side.Tube([chords[0] with { Z = top }, chords[2] with { Z = bottom }], width * 0.05f, 3));
            }
        });
    }

    private static Mesh Cones(Color accent, float thrust)
    {
        var mesh = new MeshBuilder();
        foreach ((Vector2 at, float radius) in Drivers)
        {
            var centre = new Vector3(at, Front - 0.012f);
            // Depends on the radius alone, never on thrust, or the blend shape would no longer
            // match. The largest driver gets 20 sides, the smallest 9.
            int sides = 6 + (int)(radius * 26f);
            float rim = radius * (1f + 0.1f * thrust);
            float lip = radius * (0.16f + 0.2f * thrust);
            // At rest the throat lies well behind the lip, at 0.02 against 0.16 of the radius; at
            // full thrust it comes out to 0.32 against 0.36, so the cone looks almost flat.
            float throat = radius * (0.02f + 0.3f * thrust);
            float cap = radius * (0.28f + 0.1f * thrust);
            // Surround, cone and cap are separate lathes for the sake of their paints. Each starts
            // at the point where the last one ended, which leaves no gap.
            mesh.Paint(accent, glow: 0.9f + 2.2f * thrust)
                .Lathe(centre, Outward, [new(rim, 0f), new(rim * 0.9f, lip)], sides);
            mesh.Paint(Cabinet * 1.3f, Baffle, glow: 0.25f)
                .Lathe(centre, Outward, [new(rim * 0.9f, lip), new(cap, throat)], sides);
            mesh.Paint(accent, glow: 0.25f + 1.5f * thrust)
                .Lathe(centre, Outward, [new(cap, throat), new(0f, throat + cap * 0.5f)], sides);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The stem stands on the origin and the head lies to its left, so callers place a note by its
    /// stem.
    /// </summary>
    private static MeshBuilder Crotchet(this MeshBuilder mesh) =>
        mesh.Sphere(new(-0.2f, 0f, 0f), new Vector3(0.24f, 0.18f, 0.1f), sides: 8)
            .NeonLine(0.045f, Vector3.Zero, Vectors.Up * 0.85f);
}
