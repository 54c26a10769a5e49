namespace Downbeat.Content;

/// <summary>The long, broken streak that a lamp above this object draws on a wet road, always towards the eye.</summary>
public sealed class WetGleam(Color color, float width) : Visual
{
    private const int Bars = 22;
    private const float Strength = 0.4f;
    private const float RoadHeight = 0.03f;

    private static readonly Material Sheen = new() { Shading = Shading.Additive, Texture = SoftDot.Texture, Pulse = 0.35f };

    /// <summary>How high the lamp hangs.</summary>
    public required float Height { get; init; }

    protected override void Draw(DrawList list)
    {
        if (World.Current.Graphics.ShownCamera is not { } camera)
            return;

        // The streak ends a little past the point at which a mirror would show the lamp.
        Vector3 eye = camera.Transform.Position;
        Vector3 foot = Transform.Position with { Y = RoadHeight };
        Vector3 run = (eye - foot).Flat() * (1.15f * Height / (Height + MathF.Abs(eye.Y)));
        if (!list.Sees(foot + run * 0.5f, run.Length() * 0.5f + width))
            return;

        Vector3 across = Vector3.Cross(Vectors.Up, run).Unit();
        QuadBatch quads = list.Quads(Sheen);
        for (int bar = 1; bar < Bars; bar++)
        {
            float share = (float)bar / Bars;
            float shiver = MathF.Sin(bar * 2.4f + (float)Clock.Now * 3f);
            float reach = width * (1f - 0.6f * share) * (0.55f + 0.15f * MathF.Sin(bar * 4.1f));
            Vector3 centre = foot + run * share + across * shiver * reach * 0.15f;
            quads.Add(centre, across * reach, run * (0.8f / Bars), color.WithAlpha(Strength * float.SinPi(share)));
        }
    }
}
