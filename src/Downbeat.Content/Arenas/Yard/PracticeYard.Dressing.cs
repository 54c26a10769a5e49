/*
 * Decorates the yard: night sky, floor markings, wall and tower lights, a distant skyline,
 * speakers and lamps. AddDressing asks a method for each large mesh and gives it a material with
 * its own pulse or share of fog. Show turns a mesh and material into a child of the yard and
 * returns it, so that speakers and lamps can then be placed and given colliders. The lights on
 * walls, ramp and tower are drawn just in front of surfaces built elsewhere and must follow them
 * if they move.
 */
namespace Downbeat.Content;

public static partial class PracticeYard
{
    private const float RingRadius = 7.5f;
    /// <summary>
    /// Buildings in the skyline, not the tower that players climb.
    /// </summary>
    private const int Towers = 34;

    private static readonly Color Ink = Color.Hex(0x17132E);
    private static readonly Color Haze = Color.Hex(0x46246E);

    private static void AddDressing(SceneObject yard)
    {
        yard.Add(new Sky
        {
            Atmosphere = new()
            {
                SkyTop = Color.Hex(0x0D0A30),
                SkyMiddle = Color.Hex(0x4A1F78),
                Horizon = Color.Hex(0xF0608A),
                Fog = Haze,
                FogDistance = 70f,
                Stars = 0.6f,
            },
        });
        Show(yard, "Floor markings", FloorMarkings(), new Material { Pulse = 0.5f });
        Show(yard, "Wall lights", WallLights(), new Material { Pulse = 0.6f });
        Show(yard, "Tower lights", TowerLights(), new Material { Pulse = 0.6f });
        Show(yard, "Skyline", Skyline(), new Material { FogShare = 0.6f });

        AddSpeakerStack(yard, new Vector3(-2.6f, 0f, 18.6f), yaw: 0f, Pink);
        AddSpeakerStack(yard, new Vector3(2.6f, 0f, 18.6f), yaw: 0f, Pink);
        AddSpeakerStack(yard, new Vector3(-6f, 0f, -18.6f), yaw: 180f, Cyan);
        AddSpeakerStack(yard, new Vector3(2f, 0f, -18.6f), yaw: 180f, Cyan);
        AddLamp(yard, new Vector3(-11.5f, 0f, 9f), Amber);
        AddLamp(yard, new Vector3(10.5f, 0f, 9f), Cyan);
        AddLamp(yard, new Vector3(-11.5f, 0f, -9f), Cyan);
        AddLamp(yard, new Vector3(10.5f, 0f, -6.5f), Pink);
    }

    /// <summary>The fighting ring, drawn as a record.</summary>
    private static MeshBuilder FloorMarkings()
    {
        var mesh = new MeshBuilder();
        // Bands lie at 0.012, above the dark disc at 0.006, which lies above the floor. Equal
        // heights would flicker.
        void Band(float inner, float outer, Color colour, float glow, float lift = 0.012f) =>
            mesh.Paint(colour, glow).Ring(Vectors.Up * lift, Vectors.Up, inner, outer, sides: 64);

        Band(0f, RingRadius, Color.Hex(0x221D44), 0f, lift: 0.006f);
        Band(0.2f, 1.9f, Color.Hex(0x5B2C86), 0.15f);
        Band(1.9f, 1.96f, Pink, 1.4f);
        // Draws eight thin grooves, at radii 2.7, 3.3 and so on to 6.9; the limit keeps them off
        // the bright edge.
        for (float groove = 2.7f; groove < RingRadius - 0.4f; groove += 0.6f)
            Band(groove, groove + 0.04f, Color.Hex(0x4A4188), 0.3f);
        Band(RingRadius, RingRadius + 0.12f, Cyan, 2.2f);
        return mesh;
    }

    /// <summary>Level meters between pilasters, along all four walls.</summary>
    private static MeshBuilder WallLights()
    {
        var mesh = new MeshBuilder();
        // Ten bays to a wall. Bay 23 is on wall 2, turned 180 degrees, and starts 12 along it; the
        // whole-number division by ten picks the wall, so it must come before the multiplication
        // by 90.
        for (int bay = 0; bay < 40; bay++)
        {
            float left = bay % 10 * 4f - Reach;
            mesh.At(Vector3.Zero, bay / 10 * 90f, wall =>
            {
                wall.Paint(Ink, Concrete.Foot)
                    .Box(new Vector3(left, WallHeight / 2f, Reach), new Vector3(0.5f, WallHeight + 0.5f, 0.2f));
                for (int bar = 0; bar < 7; bar++)
                {
                    // Between 0.3 and 1.9, and fixed by bay and bar, so the pattern is the same
                    // each time. Adding half of it to 0.6 below keeps every bar's foot level and
                    // its top no higher than 2.5, under the wall's 3.2.
                    float height = 1.1f + 0.8f * MathF.Sin(bay * 2.3f + bar * 1.1f);
                    wall.Paint(Color.Hex(0x5B3BD6), bay % 2 == 0 ? Cyan : Pink, 1.2f)
                        .Panel(new Vector3(left + 0.8f + bar * 0.4f, 0.6f + height / 2f, Reach - 0.02f),
                            new Vector2(0.2f, height));
                }
            });
        }

        return mesh;
    }

    /// <summary>A level meter up the side of the ramp, and arrows down the tower where one drops.</summary>
    private static MeshBuilder TowerLights() => new MeshBuilder().At(Vector3.Zero, -90f, face =>
    {
        // After the quarter turn, local x runs along the yard's z, so column c begins c units up
        // the ramp that AddTower starts at -16.
        for (int column = 2; column < 20; column++)
        {
            // The limit is the ramp's height where the column begins, less a margin of 0.6 and a
            // stagger of 0, 0.5 or 1. Column 3 loses nothing more, column 4 loses 0.5 and column 5
            // loses 1. A column whose limit is 0.4 or less stays empty.
            for (float height = 0.4f; height < column * TowerHeight / 20f - 0.6f - column * 7 % 3 * 0.5f; height += 0.5f)
            {
                face.Paint(Color.Mix(Color.Hex(0x5B3BD6), Pink, height / 8f), 0.9f)
                    .Panel(new Vector3(column - 15.5f, height, 16.97f), new Vector2(0.7f, 0.28f));
            }
        }

        // Each arrow's wings end one above its tip, so it points down, and the limit keeps those
        // wings below the tower's top. They stand 0.05 off the face at x -14, centred on its
        // width.
        for (float tip = 2.5f; tip < TowerHeight - 1f; tip += 1.5f)
            face.Paint(Cyan, 2f).Tube([new(5.5f, tip + 1f, 13.95f), new(7f, tip, 13.95f), new(8.5f, tip + 1f, 13.95f)], 0.08f, 4);
    });

    private static MeshBuilder Skyline()
    {
        var mesh = new MeshBuilder();
        // Every draw comes in turn from this one source, so adding, removing or reordering a draw
        // changes the towers after it.
        var random = new RandomSource(7);
        for (int i = 0; i < Towers; i++)
        {
            Quaternion bearing = Rotations.Yaw(360f * i / Towers);
            var size = new Vector3(random.Integer(3, 6) * 2f, random.Between(9f, 26f), 6f);
            // The same bearing places the tower and turns it, so its negative z side, which
            // carries the windows, faces the yard.
            mesh.At(bearing.Turn(Vectors.Forward * random.Between(55f, 80f)), bearing, tower =>
            {
                // The yard is high up: each tower goes on down into the haze.
                tower.Paint(Haze, Color.Hex(0x241A4C)).Box(Vector3.Zero, size with { Y = 2f * size.Y });
                // Taller towers get more windows: a height of 12.4 gives 13. Places are drawn on a
                // grid without a check for repeats, so two may coincide.
                for (int window = 0; window < size.Y; window++)
                {
                    float storey = random.Integer(-1, (int)(size.Y / 1.5f)) * 1.5f;
                    // The tower is 6 deep, so -3.1 puts a window 0.1 in front of its face.
                    var at = new Vector3(random.Integer(1, (int)size.X) - size.X / 2f, storey, -3.1f);
                    tower.Paint(window % 4 == 0 ? Cyan : Amber, 1.2f).Panel(at, new Vector2(0.55f, 0.7f));
                }
            });
        }

        return mesh;
    }

    private static void AddSpeakerStack(SceneObject yard, Vector3 position, float yaw, Color accent)
    {
        var size = new Vector3(2.2f, 4.4f, 2.8f);
        MeshBuilder mesh = new MeshBuilder().Paint(Ink, Concrete.Foot).Box(Vectors.Up * size.Y / 2f, size, bevel: 0.08f);
        // Heights and radii are chosen so the three cones don't overlap and stay on the cabinet:
        // they cover 0.3 to 1.9, 2.15 to 3.45 and 3.62 to 4.18 of its 4.4.
        foreach ((float height, float radius) in new[] { (1.1f, 0.8f), (2.8f, 0.65f), (3.9f, 0.28f) })
        {
            var centre = new Vector3(0f, height, -size.Z / 2f - 0.02f);
            mesh.Paint(Color.Hex(0x0B0919)).Disc(centre, -Vectors.Forward, radius)
                .Paint(accent, 2.2f).Torus(centre, Vectors.Forward, radius, 0.04f).Sphere(centre, radius / 5f);
        }

        SceneObject stack = Show(yard, "Speakers", mesh, new Material { Pulse = 0.8f });
        // The stack is modelled at the origin with its cones towards negative z, so yaw 0 suits
        // the positive z side of the yard and 180 the other.
        stack.Transform.Place(position, Rotations.Yaw(yaw));
        stack.Add(new BoxCollider { Centre = Vectors.Up * size.Y / 2f, Size = size });
    }

    private static void AddLamp(SceneObject yard, Vector3 position, Color colour)
    {
        Vector3 top = Vectors.Up * 4.2f;
        SceneObject lamp = Show(yard, "Lamp", new MeshBuilder()
            .Paint(Ink, Concrete.Top).Cone(Vector3.Zero, Vectors.Up * 0.6f, 0.22f, 0.1f).Cylinder(Vector3.Zero, top, 0.07f)
            .Paint(colour, 3f).Sphere(top, 0.24f), new Material());
        lamp.Transform.Position = position;

        // Too thin to be worth pulling the camera in for.
        lamp.Layer = Layers.Ledge;
        // Wider than the pole, 0.15 against 0.07, and centred halfway up.
        lamp.Add(new CapsuleCollider { Centre = top / 2f, Radius = 0.15f, Height = top.Y + 0.3f });

        // A child at the lamp's top, so the light and halo shine from the bulb and not from the
        // foot.
        SceneObject bulb = lamp.AddChild("Bulb", top);
        bulb.Add(new Light { Color = colour, Intensity = 1.3f, Range = 14f, Pulse = 0.3f });
        bulb.Add(new Halo { Color = colour.WithAlpha(0.4f), Radius = 1.3f, Pulse = 0.4f });
    }

    /// <summary>
    /// Builds the mesh at once, so shapes added to the builder afterwards don't reach this
    /// renderer.
    /// </summary>
    private static SceneObject Show(SceneObject yard, string name, MeshBuilder mesh, Material material) =>
        yard.AddChild(name).Add(new MeshRenderer { Mesh = mesh.Build(), Material = material }).SceneObject;
}
