/*
 * Fills the view beyond the roof's edge with buildings. AddCity walks Neighbours, draws each roof
 * through RoofClutter and its walls through Facade, and skips walls that face well away. Facade
 * sorts windows into two meshes, because the flash works on a material and must reach the party
 * windows alone. One random source serves all of it in a fixed order, so a change to one building
 * reshuffles the later ones. Two rings of towers close the distance.
 */
namespace Downbeat.Content;

public static partial class Rooftop
{
    private const float Streets = -45f;
    private const float Storey = 2.4f;
    private const float Bay = 1.7f;
    private const int StoreysInSight = 7;

    private static readonly Color[] Facades = [Color.Hex(0x3A3068), Color.Hex(0x2A3866), Color.Hex(0x4C3060)];

    /// <summary>The middle of each roof, and its width and depth.</summary>
    private static readonly (Vector3 Top, Vector2 Size)[] Neighbours =
    [
        (new(-9f, -2.2f, 14f), new(10f, 10f)), (new(2.5f, -1.6f, 26f), new(15f, 9f)), (new(19f, -3.5f, 24f), new(10f, 12f)),
        (new(-25f, 1.5f, 32f), new(11f, 11f)), (new(-14f, -4f, 42f), new(10f, 9f)), (new(30f, 9f, 40f), new(11f, 11f)),
        (new(14f, -2f, 48f), new(10f, 10f)), (new(-32f, -3f, 13f), new(12f, 13f)), (new(-36f, 12f, -8f), new(12f, 12f)),
        (new(-29f, -1f, -28f), new(12f, 10f)), (new(-12f, 2f, -38f), new(11f, 10f)), (new(8f, -2f, -32f), new(13f, 10f)),
        (new(28f, 14f, -32f), new(12f, 12f)), (new(32f, -1f, -11f), new(11f, 14f)), (new(40f, 2f, 11f), new(12f, 12f)),
        (new(-48f, 5f, 36f), new(10f, 10f)),
    ];

    private static void AddCity(SceneObject roof, Groove groove)
    {
        var random = new RandomSource(Neighbours.Length);
        var (blocks, parties) = (new MeshBuilder(), new MeshBuilder());
        foreach ((Vector3 top, Vector2 size) in Neighbours)
        {
            Color facade = Facades[random.Integer(0, Facades.Length)];
            blocks.At(top, block => RoofClutter(block, size, facade, random));
            // Side 0 faces -z and each next one is a quarter turn on, so odd sides swap width and
            // depth.
            for (int side = 0; side < 4; side++)
            {
                (float width, float depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
                Vector3 cornice = top + Rotations.Yaw(90f * side).Turn(-Vectors.Forward * depth / 2f);
                // The left side is depth / 2 times how far out the wall lies along its own facing,
                // so walls up to 2 * Half stay. The near wall of the first building, at z = 9 and
                // facing -z, counts as -9 and is drawn.
                if (Vector3.Dot(cornice - top, cornice.Flat()) < depth * Half)
                    Facade(blocks, parties, cornice, side, width, facade * (side % 2 == 0 ? 0.8f : 1.05f), random);
            }
        }

        roof.Show("Neighbours", blocks, Finishes.Steady);
        Material partyLights = Finishes.Steady;
        roof.Show("Parties", parties, partyLights);
        groove.Flash(partyLights, every: 2f, offset: 1f, dimmest: 0.45f);

        new Skyline(Radius: 85f, Towers: 38, Lowest: 30f, Highest: 50f) { Ground = Streets, Storey = 1.6f, FogShare = 0.8f }
            .Add(roof);
        new Skyline(Radius: 170f, Towers: 64, Lowest: 42f, Highest: 62f) { Ground = Streets, FogShare = 0.9f }.Add(roof);
    }

    private static void Facade(
        MeshBuilder blocks, MeshBuilder parties, Vector3 cornice, int side, float width, Color wall, RandomSource random)
    {
        // Width 10 gives 5 - 1 = 4 columns, which leaves a margin at the corners.
        int bays = (int)(width / Bay) - 1;
        // Higher roofs get more rows, so that the windows end at a similar level: a roof at 14 has
        // 7 + 5 = 12, and one at -4 has 7 - 1 = 6, since the cast rounds towards zero.
        int storeys = StoreysInSight + (int)(cornice.Y / Storey);
        for (int i = 0; i < bays * storeys; i++)
        {
            var centre = new Vector3((i % bays - (bays - 1) / 2f) * Bay, -1.7f - i / bays * Storey, -0.05f);
            (MeshBuilder mesh, Color pane, float glow) = random.Fraction() switch
            {
                < 0.1f => (parties, i % 2 == 0 ? Mint : Coral, 1.5f),
                < 0.48f => (blocks, Color.Hex(0xFFC27A) * random.Between(0.55f, 0.95f), 1f),
                _ => (blocks, wall * 0.62f, 0f),
            };
            mesh.At(cornice, 90f * side, face => face.Paint(pane, pane * 0.8f, glow).At(centre, Casement));
        }

        // The wall hangs from the cornice down to the street: a roof at -2.2 needs 42.8.
        float height = cornice.Y - Streets;
        blocks.At(cornice, 90f * side, face => face
            .Paint(wall * 1.45f).Box(Vectors.Up * 0.1f, new Vector3(width + 0.4f, 0.6f, 0.4f))
            .Paint(Color.Hex(0xB0507C), wall).Panel(Vectors.Down * height / 2f, new Vector2(width, height)));
    }

    private static void Casement(MeshBuilder mesh) =>
        mesh.Mirrored(leaf => leaf.Panel(Vectors.Right * 0.26f, new Vector2(0.45f, 1.25f)));

    private static void RoofClutter(MeshBuilder mesh, Vector2 size, Color wall, RandomSource random)
    {
        for (int i = 0; i < 4; i++)
        {
            Vector2 at = random.InUnitCircle() * size * 0.36f;
            var hut = new Vector3(random.Between(1f, 3f), random.Between(0.7f, 2f), random.Between(1f, 2f));
            // The pole starts at the hut's foot and is twice as tall, so its upper half stands
            // clear.
            mesh.Paint(wall * 0.55f, wall * 1.2f).Box(new Vector3(at.X, hut.Y / 2f, at.Y), hut)
                .Paint(wall * 0.6f).Tube([new(at.X, 0f, at.Y), new(at.X, hut.Y * 2f, at.Y)], 0.05f, sides: 3);
        }

        mesh.Paint(wall * 0.72f).Floor(Vector3.Zero, size);
    }
}
