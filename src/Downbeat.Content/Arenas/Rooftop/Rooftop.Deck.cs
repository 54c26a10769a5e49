/*
 * Builds the raised corner of the roof, with its stairs, railings and lamp. AddDeck makes the deck
 * and the steps out of Platform, which AddBar uses as well, so a change there reaches the bar's
 * deck too. Each platform brings its own collider, taken from the same two corners as its mesh.
 */
namespace Downbeat.Content;

public static partial class Rooftop
{
    /// <summary>High enough to count as a ledge, which the player leaves by dropping.</summary>
    public const float DeckHeight = 1.25f;

    private const int Risers = 5;
    private const float Tread = 0.42f;
    private const float StairWidth = 2f;
    private const float DeckEdge = 4f;
    private const float PlankWidth = 0.3f;

    /// <summary>The deck fills the corner at +x, +z. A flight of stairs along each railing lets anybody walk up.</summary>
    private static void AddDeck(SceneObject roof)
    {
        Platform(roof, "Deck", new(DeckEdge, 0f, DeckEdge), new(Half, DeckHeight, Half));
        // Each rise is 1.25 / 5 = 0.25. Step 1 begins at 4 - 4 * 0.42 = 2.32, and step 4, 1.0
        // high, ends at the deck's edge; the deck itself is the fifth rise, so the loop stops
        // before Risers.
        for (int step = 1; step < Risers; step++)
        {
            (float front, float top) = (DeckEdge - (Risers - step) * Tread, DeckHeight * step / Risers);
            Platform(roof, "Step", new(Half - StairWidth, 0f, front), new(Half, top, front + Tread));
            Platform(roof, "Step", new(front, 0f, Half - StairWidth), new(front + Tread, top, Half));
        }

        const float Rail = Half + 0.1f;
        const float Foot = DeckEdge - Risers * Tread;
        roof.Show("Deck railing", new MeshBuilder().Paint(Steel)
            .Railing(new(Foot, 0.05f, Rail), new(DeckEdge, DeckHeight, Rail))
            .Railing(new(DeckEdge, DeckHeight, Rail), new(Eaves - 1f, DeckHeight, Rail))
            .Railing(new(Rail, 0.05f, Foot), new(Rail, DeckHeight, DeckEdge))
            .Railing(new(Rail, DeckHeight, DeckEdge), new(Rail, DeckHeight, Rail)));
        roof.AddChild("Deck lamp", new Vector3(5f, 3.6f, 4f)).Add(new Light { Color = Amber, Range = 8.5f, Pulse = 0.15f });
    }

    /// <summary>A solid, planked box with a lit nosing on the two sides that face the helipad.</summary>
    private static void Platform(SceneObject roof, string name, Vector3 min, Vector3 max)
    {
        var mesh = new MeshBuilder();
        // Rounding up narrows the planks to fit: a tread of 0.42 takes two of 0.21.
        int planks = (int)MathF.Ceiling((max.Z - min.Z) / PlankWidth);
        float pitch = (max.Z - min.Z) / planks;
        for (int i = 0; i < planks; i++)
        {
            mesh.Paint(Timber * (0.66f + 0.04f * (i * 7 % 4)))
                .Block(new(min.X, max.Y - 0.06f, min.Z + i * pitch), max with { Z = min.Z + (i + 0.94f) * pitch });
        }

        // The tops of these boards are measured from 0, so min.Y must be 0, as AddDeck and AddBar
        // pass it. A height of 1.25 takes five boards, the last ending at 1.19, right under the
        // planks; a step of 0.25 takes one.
        for (float y = 0.03f; y < max.Y - 0.2f; y += 0.25f)
            mesh.Paint(Timber * 0.5f, Timber * 0.7f).Block(min + new Vector3(0.02f, y, 0.02f), max with { Y = y + 0.16f });
        mesh.Paint(DarkSteel * 0.6f).Block(min + new Vector3(0.05f, 0f, 0.05f), max - new Vector3(0.02f, 0.06f, 0.02f));
        Vector3 nose = min with { Y = max.Y - 0.08f };
        mesh.Paint(Amber, glow: 1.8f).NeonLine(0.018f, nose with { X = max.X }, nose, nose with { Z = max.Z });

        roof.Show(name, mesh, new Material { Name = Footsteps.Wood, Pulse = 0.25f })
            .Add(new BoxCollider { Centre = (min + max) / 2f, Size = max - min });
    }
}
