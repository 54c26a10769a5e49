/*
 * Builds the row of shops behind the promenade and the skyline beyond it. AddShops walks the
 * table, has ShopFront make the building about its own origin, adds a café table to the same mesh
 * and places the result. The neon sign is shown separately, so that it can flash without the wall.
 * Fronts face towards negative z, and smaller z values lie nearer to the viewer in the street.
 */
namespace Downbeat.Content;

public static partial class BeachStreet
{
    private const float ShopWidth = 6f;
    private const int AwningStripes = 10;

    private static readonly (string Sign, Color Wall, Color Accent)[] Shops =
    [
        ("MOTEL", Color.Hex(0x8A6AB8), Lemon),
        ("TACOS", Color.Hex(0xC87858), Lagoon),
        ("GELATO", Color.Hex(0x58A8A8), Flamingo),
        ("ARCADE", Color.Hex(0x7858B0), Lemon),
        ("RECORDS", Color.Hex(0xC06888), Lagoon),
        ("JUICE", Color.Hex(0xC8A058), Flamingo),
        ("SKATES", Color.Hex(0x5880B8), Tangerine),
    ];

    private static void AddShops(SceneObject row, Groove groove)
    {
        foreach ((int index, (string sign, Color wall, Color accent)) in Shops.Index())
        {
            // Integer division makes 7 / 2 = 3, so the fourth shop stands at x = 0 and the row
            // runs from -18 to 18. An even number of shops would sit off centre.
            var place = new Vector3((index - Shops.Length / 2) * ShopWidth, 0f, 0f);
            // The term index * 5 % 3 runs 0, 2, 1, 0 and so on, giving heights of 5.6, 7 and 6.3,
            // so no two neighbours are level.
            MeshBuilder shop = ShopFront(wall, accent, height: 5.6f + index * 5 % 3 * 0.7f);
            row.Show(sign, shop.CafeTable(new Vector3(index % 2 == 0 ? 1.4f : -1.2f, 0f, -2.6f), 20f * index, accent),
                position: place);

            Material tubes = Finishes.Steady;
            MeshBuilder letters = new MeshBuilder().Paint(accent, glow: 3f)
                .Neon(sign, new Vector3(0f, 3.3f, -0.2f), 0.62f, weight: 0.075f);
            row.Show("Sign", letters, tubes, place);
            // An offset of 0 or 1 in a period of 2 makes neighbouring signs flash in turn.
            groove.Flash(tubes, every: 2f, offset: index % 2, dimmest: 0.65f);
        }

        new Skyline(
            Radius: 46f, Towers: 20, Lowest: 7f, Highest: 17f) { Arc = (-84f, 84f), Walls = Color.Hex(0x4A2A5E), Storey = 1.5f }
            .Add(row);
    }

    private static MeshBuilder ShopFront(Color wall, Color accent, float height)
    {
        const float Half = ShopWidth / 2f;
        MeshBuilder shop = new MeshBuilder()
            .Paint(Shade).Box(new Vector3(0f, 3.3f, -0.06f), new Vector3(4.8f, 1f, 0.12f))
            .Paint(Tangerine * 0.8f, Lemon, glow: 0.7f).Panel(new Vector3(-0.8f, 1.45f, -0.02f), new Vector2(3.3f, 1.5f))
            .Paint(accent * 0.4f, accent * 0.8f, glow: 0.6f).Panel(new Vector3(1.85f, 1.1f, -0.02f), new Vector2(1.1f, 2.2f))
            .Paint(Whitewash).Box(new Vector3(-0.8f, 0.66f, -0.14f), new Vector3(3.5f, 0.1f, 0.3f))
            .Box(new Vector3(0f, height, 0f), new Vector3(ShopWidth, 0.22f, 0.5f))
            .Mirrored(side => side.Box(new Vector3(Half - 0.14f, height / 2f, -0.05f), new Vector3(0.24f, height, 0.14f)));
        // The bars at x = -1.62, -0.8 and 0.02 split the window, which spans -2.45 to 0.85, into
        // four nearly equal panes, and the spheres stand in the three on the right. The bars lie
        // 0.02 in front of the glass to keep the surfaces apart. The upper windows end at 5.2,
        // below the lowest roof at 5.6.
        for (int i = -1; i <= 1; i++)
        {
            shop.Paint(Shade * 1.6f).Panel(new Vector3(-0.8f + 0.82f * i, 1.45f, -0.04f), new Vector2(0.07f, 1.5f))
                .Paint(accent * 0.55f)
                .Sphere(new Vector3(-0.4f + 0.82f * i, 0.92f, -0.12f), new Vector3(0.17f, 0.24f, 0.1f), sides: 6)
                .Paint(Flamingo * 0.6f, Tangerine, glow: 0.5f).Panel(new Vector3(1.7f * i, 4.7f, -0.02f), new Vector2(0.95f, 1f));
        }

        for (int stripe = 0; stripe < AwningStripes; stripe++)
        {
            // Ten stripes of 0.53 cover -2.65 to 2.65, which keeps the awning between the side
            // pillars. The cloth falls from 2.75 at the wall to 2.3 at its front edge, where the
            // hanging strip, 2.1 to 2.3, takes over.
            float width = (ShopWidth - 0.7f) / AwningStripes;
            float left = (stripe - AwningStripes / 2f) * width;
            shop.Paint(stripe % 2 == 0 ? accent * 0.85f : Whitewash, glow: 0.2f)
                .Cloth(new(left, 2.3f, -1f), new(left, 2.75f, 0f), new(left + width, 2.75f, 0f), new(left + width, 2.3f, -1f))
                .Panel(new Vector3(left + width / 2f, 2.2f, -1f), new Vector2(width, 0.2f));
        }

        return shop.Paint(wall * 0.6f, wall).Block(new(-Half, 0f, 0f), new(Half, height, 5f));
    }
}
