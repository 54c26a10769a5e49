namespace Downbeat.Desktop;

/// <summary>Averages four smooth samples of one picture into the current target.</summary>
internal sealed class Blur(params string[] switches) : IDisposable
{
    private readonly ScreenPass _pass = new("blur", switches);

    /// <summary>Samples at the corners of a square, the given number of the source's pixels each way.</summary>
    public void Spread(RenderTarget source, float reach, float gain = 1f) =>
        Draw(source, new Vector2(reach, reach), new Vector2(reach, -reach), gain);

    /// <summary>Samples at two offsets, in the source's pixels, and at their opposites.</summary>
    public void Draw(RenderTarget source, Vector2 stepA, Vector2 stepB, float gain = 1f)
    {
        ShaderProgram program = _pass.Begin();
        program.SetTexture("uSource", 0, source.Texture);
        program.Set("uStepA", stepA * source.PixelSize);
        program.Set("uStepB", stepB * source.PixelSize);
        program.Set("uGain", gain);
        _pass.Draw();
    }

    public void Dispose() => _pass.Dispose();
}
