/*
 * Builds the fixed scenery of the demo: sky, floor, walls, lights, signs and a crosshair. The hall
 * lies between -RoomDepth and 0 and the rooms lie in a row behind it, with doorways in the wall at
 * 0. Walls and neon are collected in two shared mesh builders and shown once at the end, so
 * additions to either belong before those Show calls. The rooms, their sizes and their accents
 * come from elsewhere in the same class.
 */
using Vorn_ParkourSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

public static partial class DemoScene
{
    private static readonly Color WallFoot = Color.Hex(0x221C48);
    private static readonly Color WallTop = Color.Hex(0x453A82);
    private static readonly Color Trim = Color.Hex(0x9B4DFF);

    private static void AddBuilding(SceneObject root)
    {
        root.Add(new Sky { Atmosphere = new Atmosphere { Stars = 1f, Horizon = Color.Hex(0x5A2470), FogDistance = 70f } });
        new Skyline(48f, 46, 8f, 26f).Add(root);
        root.Show("Floor", new MeshBuilder().Paint(Color.Hex(0x2C2756))
            .Floor(Vector3.Zero, new Vector2(140f)), new Material { Gloss = 0.7f });

        var walls = new MeshBuilder();
        var neon = new MeshBuilder();
        // The row of rooms is centred on x = 0, so half its total width lies to each side.
        float half = Rooms.Length * RoomWidth / 2f;
        Wall(new(-half, 0f, -RoomDepth), new(half, 0f, -RoomDepth), height: 1f);
        foreach (float side in (float[])[-half, half])
            Wall(new(side, 0f, -RoomDepth), new(side, 0f, 0f), height: 1f);
        // Counts the far end as well, so n rooms get n + 1 walls: three rooms give -1.5, -0.5, 0.5
        // and 1.5 room widths. The last one depends on the repeated addition not overshooting
        // half.
        for (float x = -half; x <= half; x += RoomWidth)
            Wall(new(x, 0f, 0f), new(x, 0f, RoomDepth));
        Wall(new(-half, 0f, RoomDepth), new(half, 0f, RoomDepth));
        foreach (Room room in Rooms)
        {
            // Wall extends a box by half its thickness past both ends, so the ends at the door are
            // pulled back by that much. The opening is then exactly DoorWidth wide.
            Wall(new(room.X - RoomWidth / 2f, 0f, 0f), new(room.X - DoorWidth / 2f - WallThickness / 2f, 0f, 0f));
            Wall(new(room.X + DoorWidth / 2f + WallThickness / 2f, 0f, 0f), new(room.X + RoomWidth / 2f, 0f, 0f));
            // RoomLights draws around x = 0 and At moves the result to the room.
            neon.Paint(room.Accent, glow: 2f).At(Vectors.Right * room.X, shapes => RoomLights(shapes, room));
            root.AddChild("Lamp", new Vector3(room.X, 3f, RoomDepth / 2f))
                .Add(new Light { Color = room.Accent, Range = 8f, Pulse = 0.4f });
            root.AddChild("Lamp", new Vector3(room.X, 2.5f, -2f))
                .Add(new Light { Color = room.Accent, Range = 6f, Intensity = 0.7f });
        }

        root.Show("Walls", walls);
        root.Show("Neon", neon, Finishes.Neon);

        void Wall(Vector3 from, Vector3 to, float height = WallHeight)
        {
            // Abs makes the order of the ends irrelevant. The added thickness also fills the
            // corners where walls meet. This suits only walls along x or z, since a diagonal would
            // become a wide block. From 0 to 4 along x, with height 3 and thickness 0.2, the size
            // is (4.2, 3, 0.2) and the centre (2, 1.5, 0).
            Vector3 size = Vector3.Abs(to - from) + new Vector3(WallThickness, height, WallThickness);
            Vector3 centre = (from + to) / 2f + Vectors.Up * height / 2f;
            walls.Paint(WallFoot, WallTop).Box(centre, size, bevel: 0.05f);
            neon.Paint(Trim, glow: 1.5f)
                .NeonLine(0.04f, from + Vectors.Up * (height + 0.04f), to + Vectors.Up * (height + 0.04f));
            // Takes the same centre and size as the drawn box, so the two cannot drift apart.
            root.Solid(centre, size);
        }
    }

    /// <summary>
    /// Only the right half of the door frame is described; it ends at x = 0, so the mirrored half
    /// joins it there. The height of 0.01 keeps the flat shapes from coinciding with the floor.
    /// </summary>
    private static void RoomLights(MeshBuilder neon, Room room) => neon
        .Mirrored(side => side
            .NeonLine(0.06f, new(DoorWidth / 2f, 0f, -0.3f), new(DoorWidth / 2f, WallHeight, -0.3f), new(0f, WallHeight, -0.3f))
            .Floor(new Vector3(DoorWidth / 2f, 0.01f, -2f), new Vector2(0.06f, 3.4f)))
        .Ring(new Vector3(0f, 0.01f, RoomDepth / 2f), Vectors.Up, 3.2f, 3.3f, sides: 48)
        .Neon(room.Title, new Vector3(0f, 2f, RoomDepth - 0.3f), 1.2f);

    private static void AddSigns(SceneObject root)
    {
        foreach (Room room in Rooms)
        {
            MeshBuilder title = new MeshBuilder().Paint(room.Accent, glow: 2f)
                .Neon(room.Title, Vector3.Zero, 0.55f, weight: 0.08f);
            root.Show("Title", title, Finishes.Neon, new Vector3(room.X, WallHeight + 0.6f, -0.3f)).Add<TextController>();
        }

        Keys(-DisplayX, "TAB BAT", "R BLADE", "T PUT AWAY");
        Keys(DisplayX, "1 NORMAL", "2 SLOW", "P RESET");

        SceneObject marker = root.AddChild("Crosshair", new Vector3(0f, 0.7f, RoomDepth - 0.8f));
        marker.Add(new SpriteRenderer(Reticle()));
        marker.Add(new Crosshair { size = 0.25f });

        void Keys(float x, params string[] lines)
        {
            MeshBuilder sign = new MeshBuilder().Paint(Color.Hex(0xCFC8FF), glow: 0.6f);
            // Each row hangs 0.36 below the last, so a third line sits at 1.1 - 0.72 = 0.38.
            foreach ((int row, string line) in lines.Index())
                sign.Neon(line, Vectors.Down * 0.36f * row, 0.24f, weight: 0.09f);
            root.Show("Keys", sign, Finishes.Steady, new Vector3(x, 1.1f, -3f)).Add<LookAtCamera>();
        }
    }

    /// <summary>
    /// Draws a dot and a ring by measuring how far a point is from the centre or from radius 0.4,
    /// whichever is nearer. Within 0.03 it is opaque, and it fades out by 0.06: radius 0 and 0.4
    /// are solid, 0.2 is clear. The ring ends at 0.46, inside the texture's edge at 0.5.
    /// </summary>
    private static Texture Reticle() => Texture.Paint("Reticle", 64, 64, point =>
    {
        float radius = Vector2.Distance(point, new Vector2(0.5f));
        return Color.White.WithAlpha(Scalar.FractionBetween(0.06f, 0.03f, MathF.Min(radius, MathF.Abs(radius - 0.4f))));
    });
}
