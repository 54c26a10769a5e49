/*
 * Builds the parts of the yard that a player can stand on or bump into: floor, walls, screens,
 * decks with steps and a beam, and a tower with its ramp. Nearly everything goes through Block or
 * Ramp, which make the collider and the visible mesh from the same measurements. A Finish carries
 * the colours and the surface name that ends up on the material. Positions are absolute in the
 * yard, so pieces that meet, such as a ramp and its deck, agree only through their numbers.
 */
namespace Downbeat.Content;

public static partial class PracticeYard
{
    private const float WallHeight = 3.2f;
    /// <summary>
    /// Counts the deck as the last step, so AddDecksAndBeam builds only seven blocks.
    /// </summary>
    private const int Steps = 8;
    private const float Tread = 0.4f;
    private const float TrimRadius = 0.035f;

    /// <summary>
    /// These three colours must stay above the finishes: static fields are set in the order they
    /// are written, and a finish placed first would take an unset trim.
    /// </summary>
    private static readonly Color Cyan = Color.Hex(0x2FE6FF);
    private static readonly Color Pink = Color.Hex(0xFF3FA4);
    private static readonly Color Amber = Color.Hex(0xFFB347);
    private static readonly Finish Concrete = new("concrete", Color.Hex(0x2A2448), Color.Hex(0x5A4F8C), Pink);
    private static readonly Finish Timber = new(Footsteps.Wood, Color.Hex(0x4A2A3A), Color.Hex(0xA8694E), Amber);
    private static readonly Finish Steel = new(Footsteps.Metal, Color.Hex(0x1E2C4C), Color.Hex(0x4C74A0), Cyan);

    private static void AddFloorAndWalls(SceneObject yard)
    {
        SceneObject floor = yard.AddChild("Floor");
        // Two thick and centred one below, so its top is at height zero. The extra unit on each
        // side carries it under the walls.
        floor.Add(new BoxCollider { Centre = Vectors.Down, Size = new Vector3(2f * Reach + 2f, 2f, 2f * Reach + 2f) });
        floor.Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Floor(Vector3.Zero, new Vector2(2f * Reach), new Vector2(Reach)).Build(),
            Material = new Material { Name = "concrete", Texture = Texture.Paint("slabs", 64, 64, Slab), Gloss = 0.35f },
        });

        for (int side = 0; side < 4; side++)
        {
            SceneObject wall =
                Block(yard, "Wall", new(-Reach - 1f, 0f, Reach), new(Reach + 1f, WallHeight, Reach + 1f), Concrete);
            // Block leaves its object at the yard's origin and offsets the geometry instead, so
            // turning the object swings the wall round to another side.
            wall.Transform.Rotation = Rotations.Yaw(90f * side);

            // Keeps in whoever jumps from the tower.
            SceneObject fence = wall.AddChild("Fence", new Vector3(0f, TowerHeight, Reach + 0.5f));
            fence.Layer = Layers.Ledge;
            // Reaches from the ground to twice the tower's height. It has no renderer, so it can't
            // be seen, and as the wall's child it turns with it.
            fence.Add(new BoxCollider { Size = new Vector3(2f * Reach + 2f, 2f * TowerHeight, 1f) });
        }

        Block(yard, "Screen", new(13f, 0f, -2f), new(13.5f, 2.8f, 6f), Steel);
        Block(yard, "Screen", new(13.5f, 0f, 5.5f), new(17f, 2.8f, 6f), Steel);
    }

    private static void AddDecksAndBeam(SceneObject yard)
    {
        Block(yard, "Wooden deck", new(-12f, 0f, 13f), new(-4f, DeckHeight, Reach), Timber);
        for (int step = 1; step < Steps; step++)
        {
            // Step 1 starts at z 10.2 and step 7 at 12.6, which ends at 13, exactly the deck's
            // front. Each rises an eighth of the deck's height above the last.
            float front = 13f - (Steps - step) * Tread;
            Block(yard, "Step", new(-10f, 0f, front), new(-6f, step * DeckHeight / Steps, front + Tread), Timber);
        }

        // Bridges the gap between the two decks with its top level with theirs; it is only 0.3
        // wide.
        Block(yard, "Beam", new(-4f, DeckHeight - 0.25f, 14.85f), new(4f, DeckHeight, 15.15f), Timber).Tag = "NarrowBeam";
        Block(yard, "Steel deck", new(4f, 0f, 13f), new(10f, DeckHeight, Reach), Steel);
        // Turned to climb towards negative x: from 16, a run of 6 ends at 10, the steel deck's
        // side.
        Ramp(yard, foot: new(16f, 0f, 15f), yaw: -90f, new Vector3(4f, DeckHeight, 6f), Steel);
    }

    private static void AddTower(SceneObject yard)
    {
        Block(yard, "Tower", new(-Reach, 0f, 4f), new(-14f, TowerHeight, 10f), Concrete with { Trim = Cyan });
        // Starts at z -16 and runs 20, so its top meets the tower's front at z 4. TowerLights
        // repeats these numbers.
        Ramp(yard, foot: new(-Reach + 1.5f, 0f, -16f), yaw: 0f, new Vector3(3f, TowerHeight, 20f), Concrete with { Trim = Cyan });
    }

    /// <summary>A solid box between two corners, with a neon line round its top.</summary>
    private static SceneObject Block(SceneObject yard, string name, Vector3 min, Vector3 max, Finish finish)
    {
        (Vector3 centre, Vector3 size) = ((min + max) / 2f, max - min);
        // The top corners in order round the edge, so joining each to the next traces the rim; the
        // modulo below closes the last side. min must be the lower corner on every axis, or the
        // size turns negative.
        Vector3[] rim = [min with { Y = max.Y }, max with { Z = min.Z }, max, max with { X = min.X }];
        MeshBuilder mesh = new MeshBuilder().Paint(finish.Foot, finish.Top).Box(centre, size, bevel: 0.02f)
            .Paint(finish.Trim, 2f);
        for (int i = 0; i < rim.Length; i++)
            mesh.Tube([rim[i], rim[(i + 1) % rim.Length]], size.Y < 1.5f ? TrimRadius / 2f : TrimRadius, sides: 4);

        SceneObject block = yard.AddChild(name);
        block.Add(new BoxCollider { Centre = centre, Size = size });
        block.Add(new MeshRenderer { Mesh = mesh.Build(), Material = new Material { Name = finish.Surface } });
        return block;
    }

    /// <summary>A wedge that rises along its own z from the middle of its foot.</summary>
    private static void Ramp(SceneObject yard, Vector3 foot, float yaw, Vector3 size, Finish finish)
    {
        // The outline is drawn as length against height: foot, top, then the point under the top.
        // The quarter turn lays its length along z, and the prism's depth becomes the ramp's
        // width.
        MeshBuilder mesh = new MeshBuilder().Paint(finish.Foot, finish.Top).At(Vector3.Zero, -90f, wedge =>
            wedge.Prism(Vector3.Zero, size.X, Vector2.Zero, new(size.Z, size.Y), new(size.Z, 0f)));

        SceneObject ramp = yard.AddChild("Ramp", foot);
        ramp.Transform.Rotation = Rotations.Yaw(yaw);
        // Built before the trim is added, so the collider is a plain wedge and the neon tubes
        // can't catch a foot. The same builder then goes on to make the visible mesh.
        ramp.Add(new MeshCollider { Mesh = mesh.Build() });
        mesh.Paint(finish.Trim, 2f).Mirrored(edge =>
            edge.Tube([new(size.X / 2f, 0f, 0f), size with { X = size.X / 2f }], TrimRadius, sides: 4));
        ramp.Add(new MeshRenderer { Mesh = mesh.Build(), Material = new Material { Name = finish.Surface } });
    }

    /// <summary>
    /// A joint under two texels wide on the two low edges; elsewhere the colour shifts slightly
    /// towards the far corner.
    /// </summary>
    private static Color Slab(Vector2 at) =>
        MathF.Min(at.X, at.Y) < 0.025f ? Color.Hex(0x1C1838) : Color.Mix(Color.Hex(0x3A3466), Color.Hex(0x332D5C), at.X * at.Y);

    /// <summary>
    /// A record, so that the tower can copy Concrete with another trim. Foot and Top are the two
    /// colours passed together to Paint, and Surface becomes the material's name.
    /// </summary>
    private sealed record Finish(string Surface, Color Foot, Color Top, Color Trim);
}
