/*
 * Builds what lies beyond the two open ends of the street. AddLanes runs once per entry of Ends
 * and makes a lane object whose z counts away from the fight, so houses, signs, lanterns and the
 * closing shop use the same local numbers at both ends. LaneDoors dresses the ground floors, and
 * AddBladeSign hands each sign's material to the groove, which must already be running.
 */
namespace Downbeat.Content;

public static partial class NightAlley
{
    private const float LanePlot = 8f;
    /// <summary>
    /// Each lane colours its 2 * LanePlots doors from the start of the sign list, so with ten signs
    /// this can't go above 5.
    /// </summary>
    private const int LanePlots = 3;

    /// <summary>The narrow lanes at both ends, thick with signs and lanterns.</summary>
    private static void AddLanes(SceneObject alley, Groove groove)
    {
        (string Word, Color Color)[] signs =
        [
            ("HOTEL", Theme.Pink), ("BAR", Theme.Green), ("TEA", Theme.Gold), ("JAZZ", Theme.Cyan), ("EAT", Theme.Red),
            ("INK", Theme.Cyan), ("CLUB", Theme.Red), ("24H", Theme.Gold), ("POOL", Theme.Green), ("GYM", Theme.Pink),
        ];
        foreach ((int end, float yaw) in Ends.Index())
        {
            SceneObject lane = alley.Spot("Lane", Rotations.Yaw(yaw).Turn(Vectors.Forward * EndFronts), yaw);
            for (int i = 0; i < 2 * LanePlots; i++)
            {
                // Even i stands left and odd i right, while i / 2 drops the remainder, so a pair
                // shares one depth: i = 2 and 3 both give z = 12.
                float side = i % 2 * 2f - 1f;
                SceneObject plot = lane.Spot("House", new Vector3(side * Lane, 0f, (i / 2 + 0.5f) * LanePlot), side * 90f);
                new Tenement(LanePlot, 2, Bricks[(i + end) % Bricks.Length]).Add(plot);
                plot.Show("Doors", LaneDoors(signs[i].Color));
            }

            foreach ((int i, (string word, Color color)) in signs.Chunk(signs.Length / 2).ElementAt(end).Index())
            {
                // Each further pair hangs 0.35 nearer the middle, at 2.3, 1.95 and 1.6, so it
                // shows past the one in front.
                float x = (i % 2 * 2f - 1f) * (Lane - 0.5f - i / 2 * 0.35f);
                AddBladeSign(lane.Spot(word, new Vector3(x, 1.9f, 0.4f + i * 3.2f)), groove, word, color, i);
            }

            SceneObject corner = lane.Spot("House", Vectors.Forward * (LanePlots * LanePlot + 3f));
            new Tenement(12f, 1, Bricks[end]).Add(corner);
            new LateShop(end == 0 ? "MOON INN" : "DINER", Theme.Gold, Sodium, NoodleCounter).Add(corner, groove, end);
            var lanterns = new Festoon(Theme.Red, Sodium);
            for (float z = 2f; z < 20f; z += 5f)
                lanterns.Hang(new(-Lane, 5f, z), new(Lane, 5f, z + 1.5f));
            lanterns.Add(lane, groove);
        }
    }

    private static MeshBuilder LaneDoors(Color lamp) => new MeshBuilder().Mirrored(half => half
        .Paint(Iron).Block(new(1f, 0f, -0.1f), new(3f, 2.4f, 0f))
        .Paint(lamp * 0.3f, lamp * 0.6f, glow: 0.8f).Panel(new(2f, 1.4f, -0.11f), new(1.7f, 1.6f))
        .Bin(new Vector3(0.5f, 0f, -0.4f), Color.Hex(0x506078)));

    /// <summary>A board that stands out from a wall, lettered from top to bottom.</summary>
    private static void AddBladeSign(SceneObject foot, Groove groove, string word, Color color, int beat)
    {
        const float pitch = 0.56f;
        const float x = 0.38f;
        const float z = -0.1f;
        // HOTEL gives 5 * 0.56 + 0.2 = 3, with letters centred from 2.62 down to 0.38, which
        // leaves a margin of 0.1 at both ends.
        float top = word.Length * pitch + 0.2f;
        MeshBuilder sign = new MeshBuilder().Paint(Color.Mix(Iron, color, 0.12f)).Block(new(-x, 0f, -0.06f), new(x, top, 0.06f))
            .Paint(color, glow: 1.6f)
            .NeonLine(0.025f, new(-x, 0f, z), new(-x, top, z), new(x, top, z), new(x, 0f, z), new(-x, 0f, z))
            .Paint(color, glow: 3f);
        foreach ((int i, char letter) in word.Index())
            sign.Neon(letter.ToString(), new Vector3(0f, top - 0.1f - (i + 0.5f) * pitch, z), 0.4f, weight: 0.09f);

        // The board and Flash must get the same material, or the beat would not show on this sign.
        Material tubes = Finishes.Steady;
        foot.Show("Sign", sign, tubes);
        foot.AddChild("Haze", Vectors.Up * top / 2f).Add(new Halo { Color = color.WithAlpha(0.2f), Radius = 1.8f, Pulse = 0.5f });
        foot.Add(new WetGleam(color, 2f * x) { Height = top });
        groove.Flash(tubes, every: 2f, offset: beat, dimmest: 0.75f);
    }
}
