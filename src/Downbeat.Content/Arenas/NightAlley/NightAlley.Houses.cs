/*
 * Lines the alley with ten houses, each either a lit shop or a shuttered back door. AddHouses
 * walks the list of shops and derives everything else from the index: plot, half of the street,
 * brick, fire escape and the shop's beat. NoodleCounter, RecordRacks, Guitars, Washers and
 * Cabinets are window displays, passed to LateShop as callbacks and drawn from the middle of its
 * sill. They stay within the window's 1.85 either side and 1.9 in height.
 */
namespace Downbeat.Content;

public static partial class NightAlley
{
    private static readonly Color[] Bricks = [Color.Hex(0x9A5850), Color.Hex(0x5C6C90), Color.Hex(0x84605C), Color.Hex(0x4C7480)];
    private static readonly Vector3 Outward = -Vectors.Forward;

    /// <summary>Five plots make a side and an end; the street's other half is the same, turned about.</summary>
    private static void AddHouses(SceneObject alley, Groove groove)
    {
        // Three plots of this width, centred at side, 0 and -side, fill the length from -EndFronts
        // to EndFronts exactly.
        const float side = 2f * EndFronts / 3f;
        // Each end plot runs from Lane out to SideFronts, which leaves an opening of twice Lane
        // between the pair.
        const float end = SideFronts - Lane;
        (Vector3 At, float Yaw, float Width)[] plots =
        [
            (new(-Lane - end / 2f, 0f, EndFronts), 0f, end), (new(Lane + end / 2f, 0f, EndFronts), 0f, end),
            (new(SideFronts, 0f, side), 90f, side), (new(SideFronts, 0f, 0f), 90f, side),
            (new(SideFronts, 0f, -side), 90f, side),
        ];
        // Entries 0 to 4 take the five plots in order and 5 to 9 take them again in the other
        // half. The list must not outgrow two rounds of plots, and a null stands for a back door.
        LateShop?[] shops =
        [
            new("NOODLES", Theme.Red, Color.Hex(0xFFB860), NoodleCounter),
            new("RECORDS", Theme.Cyan, Color.Hex(0x48A8C8), RecordRacks),
            null,
            new("SPIN CYCLE", Theme.Green, Color.Hex(0x80D8C0), Washers),
            null,
            new("OWL CAFE", Sodium, Color.Hex(0xF09858), NoodleCounter),
            new("PAWN + LOAN", Theme.Green, Color.Hex(0x98B868), Guitars),
            null,
            new("ARCADE", Theme.Pink, Color.Hex(0x5060D8), Cabinets),
            null,
        ];
        // One tag for each null above, handed out in order. Dequeue throws on an empty queue, so
        // another back door needs another tag.
        var tags = new Queue<string>(["BOOM", "FUNK", "DROP", "BASS"]);
        foreach ((int index, LateShop? shop) in shops.Index())
        {
            (Vector3 at, float yaw, float width) = plots[index % plots.Length];
            // Index 7 gives plot 2 in the second half. The turn is applied to the position and
            // added to the yaw, so a house still faces the street after it moves across.
            float turn = Ends[index / plots.Length];
            SceneObject plot = alley.Spot("House", Rotations.Yaw(turn).Turn(at), yaw + turn);
            // Four bricks and two sizes against five plots mean that a house and its counterpart
            // five places on differ in both. Houses 2, 5 and 8 go without a fire escape.
            new Tenement(width, 2 + index % 2, Bricks[index % Bricks.Length]) { HasFireEscape = index % 3 != 2 }.Add(plot);
            if (shop is null)
                AddBackDoor(plot, tags.Dequeue(), index % 2 == 0 ? Theme.Pink : Theme.Green);
            else
                shop.Add(plot, groove, index);
        }
    }

    private static void AddBackDoor(SceneObject plot, string tag, Color spray)
    {
        var mesh = new MeshBuilder();
        // Slats 0.2 high at steps of 0.2 cover 0.2 to 2.8 without gaps, ending where the box above
        // begins.
        for (int slat = 0; slat < 13; slat++)
            mesh.Paint(Color.Hex(0x44506C), Color.Hex(0x7080A0)).Panel(new(-1f, 0.3f + slat * 0.2f, -0.08f), new(4.2f, 0.2f));
        mesh.Paint(Iron * 1.5f).Block(new(-3.25f, 2.8f, -0.3f), new(1.25f, 3.15f, 0f))
            .Graffiti(tag, new Vector3(-1f, 1.7f, -0.1f), 0.95f, spray, Theme.Gold)
            .Paint(Sodium, glow: 3f).Box(new(-1f, 3.35f, -0.15f), new(0.5f, 0.12f, 0.2f))
            .VendingMachine(new Vector3(2.6f, KerbHeight, -0.4f), spray);
        plot.Show("Shutter", mesh);
        plot.Show("Spill", new MeshBuilder().Paint(Sodium * 0.25f).Pool(new(-1f, 2.8f, -0.32f), Outward, 2f), Finishes.Pool);
    }

    private static void NoodleCounter(MeshBuilder mesh)
    {
        for (int seat = -1; seat <= 1; seat++)
        {
            float x = seat * 1.15f;
            // Squaring the seat lifts the middle guest to 0.3 and leaves the outer two at 0.22.
            // The counter drawn last stands in front of them and hides their lower edges.
            mesh.Paint(Iron).Bust(new Vector3(x + 0.2f, 0.3f - 0.08f * seat * seat, 0f))
                .Paint(Color.Hex(0xE03838), glow: 1.2f).Sphere(new(x - 0.3f, 1.35f, -0.2f), new Vector3(0.18f, 0.23f, 0.18f), 6);
        }

        mesh.Paint(Color.Hex(0x70341E)).Block(new(-1.85f, 0f, -0.2f), new(1.85f, 0.34f, 0f));
    }

    private static void RecordRacks(MeshBuilder mesh)
    {
        for (int i = 0; i < 10; i++)
        {
            // Two rows of five: the remainder picks the column and the whole-number quotient the
            // row, so i = 7 lands at x = 0, y = 1.2. The quotient must be taken before the
            // multiplication by 0.75f.
            var at = new Vector3((i % 5 - 2) * 0.7f, 0.45f + i / 5 * 0.75f, 0f);
            mesh.Paint(Iron).Disc(at, Outward, 0.29f, 12).Panel(at - Vectors.Up * 0.32f, new Vector2(0.7f, 0.05f))
                .Paint(i % 3 == 0 ? Theme.Gold : Theme.Red, glow: 0.8f).Disc(at with { Z = -0.01f }, Outward, 0.11f, 6);
        }
    }

    private static void Guitars(MeshBuilder mesh)
    {
        foreach ((int i, Color color) in ((Color[])[Theme.Red, Theme.Blue, Sodium, Theme.Purple, Theme.Red]).Index())
        {
            // Odd guitars hang 0.15 higher. The tallest ends at 1.73, just inside the window.
            var at = new Vector3((i - 2) * 0.7f, 0.38f + i % 2 * 0.15f, 0f);
            mesh.Paint(color * 0.6f, glow: 0.3f).Disc(at, Outward, 0.26f, 10).Disc(at + Vectors.Up * 0.3f, Outward, 0.19f, 10)
                .Paint(Iron).Panel(at + new Vector3(0f, 0.62f, -0.01f), new Vector2(0.07f, 0.9f))
                .Disc(at + new Vector3(0f, 0.17f, -0.01f), Outward, 0.08f, 6)
                .Panel(at + Vectors.Up * 1.1f, new Vector2(0.13f, 0.2f));
        }
    }

    private static void Washers(MeshBuilder mesh)
    {
        for (int i = 0; i < 8; i++)
        {
            // Two rows of four, with 1.5 as the middle of columns 0 to 3: i = 6 lands at x = 0.44,
            // y = 1.26. The ring and the glass each come 0.01 further forward to stay visible.
            var at = new Vector3((i % 4 - 1.5f) * 0.88f, 0.42f + i / 4 * 0.84f, 0f);
            mesh.Paint(Color.Hex(0xA8C0C8), glow: 0.35f).Panel(at, new Vector2(0.78f))
                .Paint(Iron).Disc(at with { Z = -0.01f }, Outward, 0.29f, 12)
                .Paint(Theme.Blue * 0.7f, Theme.Cyan * 0.7f, glow: 0.6f).Disc(at with { Z = -0.02f }, Outward, 0.21f, 12);
        }
    }

    private static void Cabinets(MeshBuilder mesh)
    {
        foreach ((int i, Color color) in ((Color[])[Theme.Gold, Theme.Cyan, Theme.Pink, Theme.Green]).Index())
        {
            // Subtracting 1.5 centres the four cabinets, at -1.35, -0.45, 0.45 and 1.35.
            float x = (i - 1.5f) * 0.9f;
            mesh.Paint(Iron).Panel(new(x, 0.75f, 0f), new(0.72f, 1.5f))
                .Paint(color, glow: 1.5f).Panel(new(x, 1.37f, -0.01f), new(0.6f, 0.14f))
                .Paint(color * 0.3f, color, glow: 0.8f).Panel(new(x, 0.95f, -0.01f), new(0.54f, 0.48f));
        }
    }
}
