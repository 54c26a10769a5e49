/*
 * Furnishes the party beside the fight. AddBar raises a second deck with Platform, sets the
 * counter from Bar on it, and gathers planters, tables and light poles in one mesh. String lights,
 * guests and speaker follow, and take the groove, so it must exist first. Things on the deck are
 * placed at DeckHeight, the others at 0.
 */
namespace Downbeat.Content;

public static partial class Rooftop
{
    private const float PoleHeight = 4.3f;

    /// <summary>The party on the +x side: a bar on the far part of the deck, and tables below it.</summary>
    private static void AddBar(SceneObject roof, Groove groove)
    {
        // The 0.02 keeps this deck's side from coinciding with that of the main deck, which ends
        // at Half.
        Platform(roof, "Bar deck", new(Half + 0.02f, 0f, 1.5f), new(Eaves - 0.5f, DeckHeight, Half));
        // Bar is built to face -z; the quarter turn points it to -x, towards the fight.
        roof.Show("Bar", Bar(), position: new Vector3(14.4f, DeckHeight, 5f), yaw: 90f);
        roof.AddChild("Bar lamp", new Vector3(11.5f, 3f, 0f)).Add(new Light { Color = Coral, Range = 9f, Pulse = 0.4f });

        var lounge = new MeshBuilder();
        foreach (float z in (float[])[-7f, -3.8f, -0.6f])
            lounge.At(new Vector3(Half + 0.9f, 0f, z), 90f, bed => bed.Planter(Vector3.Zero, 2.2f, Timber, Amber));
        foreach (Vector3 table in (Vector3[])[new(14.8f, 0f, -1.5f), new(14.4f, 0f, -5.5f), new(15f, 0f, -9.5f)])
            lounge.CafeTable(table, table.Z * 20f, Steel).Parasol(table, Mint * 0.7f, Color.Hex(0xD8D4F0));

        // Farther out than the camera goes, so that no pole comes between it and the player.
        Vector3[] hooks =
        [
            new(Eaves, PoleHeight, Half), new(14f, PoleHeight, Half), new(14f, PoleHeight - 0.5f, 1f),
            new(14f, PoleHeight - 0.5f, -Half - 0.3f), new(Eaves, 3.6f, -4f),
        ];
        foreach (Vector3 hook in hooks)
            lounge.Paint(DarkSteel).Tube([hook.Flat(), hook], 0.045f, sides: 5);
        roof.Show("Lounge", lounge);
        // The first string takes the hooks in their listed order, and the second cuts across by
        // index, so reordering the list moves both.
        new Festoon(Amber, Color.Hex(0xFFE2B0)).Hang(hooks).Hang(hooks[4], hooks[2], hooks[0]).Add(roof, groove);

        Vector3[] guests =
        [
            .. Crowd.Row(new(9.7f, DeckHeight, 2.2f), new(9.7f, DeckHeight, 7f), 5),
            .. Crowd.Row(new(11.4f, DeckHeight, 2.2f), new(11.4f, DeckHeight, 8f), 4),
            .. Crowd.Row(new(10.8f, 0f, -8f), new(10.8f, 0f, 0.8f), 8),
            .. Crowd.Row(new(12.2f, 0f, -9f), new(12.2f, 0f, 0.4f), 5),
        ];
        Crowd.Add(roof, groove, guests, PadCentre, Amber, Mint, Coral);
        groove.Pump(Props.SpeakerStack(roof, new Vector3(9.7f, DeckHeight, 7.8f), 40f, Mint, scale: 0.72f));
    }

    private static MeshBuilder Bar()
    {
        // The lit panel stands 0.02 in front of the back wall, and the sign 0.05 in front of the
        // canopy, so neither is swallowed.
        MeshBuilder bar = new MeshBuilder()
            .Paint(Timber * 0.5f, Timber).Block(new(-2.6f, 0f, -0.9f), new(2.6f, 1f, -0.3f))
            .Paint(Steel).Block(new(-2.7f, 1f, -1f), new(2.7f, 1.08f, -0.25f))
            .Paint(DarkSteel).Block(new(-2.8f, 0f, 1f), new(2.8f, 2.3f, 1.3f)).Block(new(-3f, 2.3f, -1.1f), new(3f, 3f, 1.4f))
            .Mirrored(post => post.Tube([new(2.8f, 0f, -1f), new(2.8f, 2.3f, -1f)], 0.06f))
            .Paint(Amber * 0.8f, Coral * 0.5f, glow: 0.9f).Panel(new Vector3(0f, 1.65f, 0.98f), new Vector2(5.2f, 1.1f))
            .Paint(Mint, glow: 3f).Neon("SKY BAR", new Vector3(0f, 2.65f, -1.15f), 0.48f, slant: 0.2f)
            .NeonLine(0.025f, new(-2.7f, 0.95f, -1f), new(2.7f, 0.95f, -1f));
        for (int i = 0; i < 26; i++)
        {
            // Two bottles share each i / 2, one per row, which makes 13 columns from -2.3 to 2.26.
            // The rows are 0.55 apart and a bottle is 0.42 tall, so they don't touch.
            var foot = new Vector3(i / 2 * 0.38f - 2.3f, 1.15f + i % 2 * 0.55f, 0.85f);
            bar.Paint((i % 3 == 0 ? Mint : Coral) * 0.5f)
                .Lathe(foot, Vectors.Up, [new(0.07f, 0f), new(0.07f, 0.22f), new(0.025f, 0.3f), new(0.025f, 0.42f)], sides: 5);
        }

        return bar;
    }
}
