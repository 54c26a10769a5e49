/*
 * Lays the boardwalk with its railings and painted sun, and sets out the lamps, palms, crowd and
 * buildings around the fight. The shops lie towards low z and the sea towards high z, with
 * HalfWidth and HalfDepth bounding the fight about the origin. Shapes are gathered in mesh
 * builders and shown once complete. Whatever moves or flashes with the music is handed to the
 * groove.
 */
namespace Downbeat.Content;

public static partial class BeachStreet
{
    private const int Planks = 8;
    private const float PlankWidth = 0.5f;
    private const float PostHeight = 4.6f;

    private static void AddBoardwalk(SceneObject front, Groove groove)
    {
        var size = new Vector2(PromenadeLength, HalfDepth + 0.4f - ShopLine);
        // The midpoint between ShopLine and HalfDepth + 0.4, so that the floor, whose depth is the
        // distance between the two, reaches exactly from one to the other.
        var middle = new Vector3(0f, 0.01f, (HalfDepth + 0.4f + ShopLine) / 2f);
        var boards = new Material { Name = Footsteps.Wood, Texture = Texture.Paint("Boards", 128, 256, Boards) };
        // The texture holds 8 planks of 0.5, so it repeats every 4 units. The collider is 1 thick
        // and centred half a unit down, which puts its top level with the boards.
        front.Show("Boardwalk", new MeshBuilder().Floor(Vector3.Zero, size, size / (Planks * PlankWidth)), boards, middle)
            .Add(new BoxCollider { Centre = Vectors.Down / 2f, Size = new Vector3(size.X, 1f, size.Y) });

        MeshBuilder edges = new MeshBuilder()
            .Paint(Shade, Driftwood).Block(new(-60f, SandLevel, HalfDepth), new(60f, 0.14f, HalfDepth + 0.5f))
            .Paint(Lagoon, glow: 1.6f).Panel(new Vector3(0f, 0.08f, HalfDepth - 0.01f), new Vector2(PromenadeLength, 0.06f))
            .Paint(Whitewash).Railing(new(-30f, 0.14f, HalfDepth + 0.25f), new(30f, 0.14f, HalfDepth + 0.25f), 0.8f);
        foreach (float x in (float[])[-3.75f, 6.75f])
            Lifebuoy(edges, new Vector3(x, 0.66f, HalfDepth + 0.14f));
        front.Show("Railings", edges);

        // The railings about the other three sides of the fight, each on its own, thin out for a camera backed up to them.
        foreach (float side in (float[])[-1f, 1f])
        {
            float x = side * (HalfWidth + 0.2f);
            var rail = new MeshBuilder().Paint(Whitewash).Railing(new(x, 0f, -HalfDepth - 0.2f), new(x, 0f, HalfDepth), 0.9f);
            front.Show("Railing", rail, Finishes.Ringside);
        }

        var near = new MeshBuilder().Paint(Whitewash)
            .Railing(new(-HalfWidth - 0.2f, 0f, -HalfDepth - 0.2f), new(HalfWidth + 0.2f, 0f, -HalfDepth - 0.2f), 0.9f);
        foreach (float x in (float[])[-5.6f, 0f, 5.6f])
            near.Planter(new Vector3(x, 0f, -HalfDepth - 0.75f), 2.2f, Lagoon * 0.6f, Flamingo);
        front.Show("Railing", near, Finishes.Ringside);
        AddPaintedSun(front, groove);
    }

    /// <summary>
    /// Paints one tile of the texture. The first 7% of a plank's width is a dark gap, and a thin
    /// joint crosses it where along wraps round: at uv.X = 0 on plank 0 and at 0.625 on plank 1.
    /// Eight shifts of 0.375 make 3 whole turns, so the stagger carries on from tile to tile. The
    /// brightness steps through 0, 5, 4, 3, 2, 1, 0, 5 times 0.035, so neighbouring planks differ,
    /// even across the tile's edge.
    /// </summary>
    private static Color Boards(Vector2 uv)
    {
        int plank = (int)(uv.Y * Planks);
        float along = (uv.X + plank * 0.375f) % 1f;
        bool isGap = uv.Y * Planks % 1f < 0.07f || along < 0.008f;
        return isGap ? Shade : Color.Hex(0x403E5C) * (0.9f + 0.035f * (plank * 5 % 6));
    }

    /// <summary>A faded sun painted on the boards, whose halo lights up on the beat.</summary>
    private static void AddPaintedSun(SceneObject front, Groove groove)
    {
        // Lies 0.01 above the boards, so that the two surfaces do not flicker through each other.
        Vector3 centre = Vectors.Up * 0.02f;
        MeshBuilder paint = new MeshBuilder().Paint(Tangerine.WithAlpha(0.2f)).Disc(centre, Vectors.Up, 1.5f, sides: 40);
        for (int ray = 0; ray < 16; ray++)
        {
            var tip = new Vector3(0f, 0f, ray % 2 == 0 ? 4f : 3.1f);
            // The tip is given twice, which turns the quad into a triangle. Sixteen steps of 22.5
            // degrees close the circle, with long and short rays in turn.
            paint.At(centre, 22.5f * ray, shape => shape.Quad(new(-0.3f, 0f, 1.8f), tip, tip, new(0.3f, 0f, 1.8f)));
        }

        front.Show("Painted sun", paint, new Material { Shading = Shading.Transparent });
        // The halo has a mesh and material apart from the sun's, because Flash works on a material
        // and the faded paint should stay steady.
        Material halo = Finishes.Pool;
        front.Show("Halo", new MeshBuilder().Paint(Lagoon.WithAlpha(0.4f))
            .Ring(centre, Vectors.Up, 4.5f, 4.66f, sides: 64), halo);
        groove.Flash(halo);
    }

    private static void Lifebuoy(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Paint(Theme.Red, glow: 0.3f).Torus(centre, Vectors.Forward, 0.26f, 0.08f, sides: 12, tubeSides: 5)
            .Paint(Color.White);
        // The white bands sit at 45, 135, 225 and 315 degrees. Each box is moved out by the ring's
        // radius of 0.26 before it is turned, and at 0.18 it is slightly thicker than the 0.16
        // tube, so it shows around it.
        for (int band = 0; band < 4; band++)
            mesh.At(centre, Rotations.About(Vectors.Forward, 45f + 90f * band),
                at => at.Box(Vectors.Up * 0.26f, new(0.1f, 0.18f, 0.18f)));
    }

    private static void AddPromenade(SceneObject front, Groove groove)
    {
        var posts = new MeshBuilder();
        var lamps = new Festoon(Lemon, Flamingo, Lagoon);
        foreach (float side in Sides)
        {
            Vector3 seaward = Post(side * 11f, HalfDepth + 0.2f);
            Vector3 landward = Post(side * 13.5f, -3f);
            // The cable runs from the far post over the seaward and landward ones to the shop
            // fronts. Calling Post inside the list also draws the post, so each call should stand
            // for a new one.
            lamps.Hang(Post(side * 22f, HalfDepth + 0.2f), seaward, landward, new Vector3(side * 11f, 4.2f, ShopLine + 0.3f));
            foreach ((float x, float z, float height) in ((float, float, float)[])[(15f, 5f, 5.2f), (18f, -7f, 6.4f),
                (25f, 3f, 6f), (34f, -4f, 7f)])
                Palm.Add(front, groove, new Vector3(side * x, 0f, z), height, lean: side * x * 9f);
            Crowd.Add(front, groove, Crowd.Row(new(side * 9.4f, 0f, -5f), new(side * 9.4f, 0f, 5f), 8), Vector3.Zero, Lagoon,
                Flamingo, Tangerine);
            front.AddChild("Lamp", new Vector3(side * 6f, 3.5f, -2f))
                .Add(new Light { Color = side < 0f ? Flamingo : Lagoon, Range = 9f, Intensity = 0.55f, Pulse = 0.4f });
        }

        // The two ends reuse the tops of the seaward posts from the loop. They are written as
        // plain points because Post would draw those posts a second time. The middle post is new
        // and stands out on the beach.
        lamps.Hang(
            new(-11f, PostHeight, HalfDepth + 0.2f), Post(-2.2f, HalfDepth + 6f), new(11f, PostHeight, HalfDepth + 0.2f));
        lamps.Add(front, groove);
        // Has to follow the last Post call, since every call adds to this mesh.
        front.Show("Lamp posts", posts);
        AddCamper(front.Spot("Camper", new Vector3(14.6f, 0f, 1f), 90f), groove);
        front.Show("Surf hut", SurfHut(), position: new Vector3(-15.2f, 0f, 0.8f), yaw: -90f);

        Vector3 Post(float x, float z)
        {
            var top = new Vector3(x, PostHeight, z);
            // The foot is at SandLevel and not at 0, so that posts beyond the boardwalk reach the
            // sand.
            posts.Paint(Shade, Driftwood).Cone(top with { Y = SandLevel }, top, 0.07f, 0.04f, sides: 6).Paint(Lemon, glow: 3f)
                .Sphere(top, 0.16f, sides: 8);
            return top;
        }
    }
}
