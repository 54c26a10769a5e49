/*
 * Draws a grid of flat quads straight from the groove's current beat, pulse and drive, keeping no
 * animation state of its own. Draw places each bar, asks LevelAt for a share of the full height,
 * and colours the lamps below that level while the rest stay dim.
 */
namespace Downbeat.Content;

/// <summary>A wall of lamps in bars that leap with the beat. It stands on its object, and faces -z.</summary>
public sealed class LevelMeter(Groove groove, int bars, int rows) : Visual
{
    private static readonly Color Unlit = Color.Hex(0x241650);
    private static readonly Material Lamps = new() { Shading = Shading.Unlit, TwoSided = true, Glow = 1.1f };

    /// <summary>From one lamp to the next.</summary>
    public Vector2 Pitch { get; init; } = new(0.5f, 0.34f);

    protected override void Draw(DrawList list)
    {
        QuadBatch quads = list.Quads(Lamps);
        (Vector3 right, Vector3 up) = (Transform.Right * Pitch.X, Transform.Up * Pitch.Y);
        for (int bar = 0; bar < bars; bar++)
        {
            // Centres the bars on the object: four bars stand at -1.5, -0.5, 0.5 and 1.5 pitches.
            Vector3 foot = Transform.Position + right * (bar - (bars - 1) / 2f) + up / 2f;
            float level = LevelAt(Vector3.Dot(foot, Transform.Right)) * rows;
            for (int row = 0; row < rows; row++)
            {
                // Dividing by rows - 1 gives the top lamp exactly 1, so a wall needs at least two
                // rows.
                Color color = Theme.Spectrum((float)row / (rows - 1));
                quads.Add(foot + up * row, right * 0.4f, up * 0.34f, row < level ? color : Unlit);
            }
        }
    }

    private float LevelAt(float x)
    {
        // Whole beats only, so bars change places on the beat.
        float wander = 0.5f + 0.5f * MathF.Sin(MathF.Abs(x) * 4.7f + MathF.Floor(groove.Beats) * 2.4f);
        return 0.15f + (0.35f + 0.5f * wander) * Scalar.Mix(0.45f, 1f, groove.Pulse) * Scalar.Mix(0.75f, 1f, groove.Drive);
    }
}
