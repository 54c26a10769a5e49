namespace Downbeat.Desktop;

/// <summary>Averages smooth samples of one picture, at two or four offsets and their opposites, into the current target.</summary>
internal sealed class Blur : IDisposable
{
    private static readonly string[] StepNames = ["uStepA", "uStepB", "uStepC", "uStepD"];

    private readonly ScreenPass _pass;
    private readonly int _offsets;

    public Blur(int offsets = 2, params string[] switches)
    {
        if (offsets is not (2 or 4))
            throw new ArgumentOutOfRangeException(nameof(offsets), offsets, "A blur takes two offsets or four.");

        _offsets = offsets;
        _pass = new ScreenPass("blur", offsets == 4 ? [.. switches, "EIGHT_TAPS"] : switches);
    }

    /// <summary>Samples at the corners of a square, the given number of the source's pixels each way.</summary>
    public void Spread(RenderTarget source, float reach, float gain = 1f) =>
        Draw(source, gain, new Vector2(reach, reach), new Vector2(reach, -reach));

    /// <summary>Samples at the offsets, in the source's pixels, and at their opposites.</summary>
    public void Draw(RenderTarget source, float gain, params ReadOnlySpan<Vector2> steps)
    {
        if (steps.Length != _offsets)
            throw new ArgumentException($"This blur takes {_offsets} offsets, not {steps.Length}.", nameof(steps));

        ShaderProgram program = _pass.Begin();
        program.SetTexture("uSource", 0, source.Texture);
        for (int i = 0; i < steps.Length; i++)
            program.Set(StepNames[i], steps[i] * source.PixelSize);
        program.Set("uGain", gain);
        _pass.Draw();
    }

    public void Dispose() => _pass.Dispose();
}
