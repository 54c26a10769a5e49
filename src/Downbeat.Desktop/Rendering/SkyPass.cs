/*
 * Hands the sky shader the camera's axes and the atmosphere's colours, then draws one screen pass;
 * the renderer calls it after the solids with depth tested but not written.
 */
namespace Downbeat.Desktop;

/// <summary>Fills whatever the solid meshes have left open with the sky.</summary>
internal sealed class SkyPass : IDisposable
{
    private readonly ScreenPass _pass = new("sky");

    public void Draw(DrawList list, Vector2 spread)
    {
        Atmosphere air = list.Atmosphere;
        ShaderProgram program = _pass.Begin();
        program.Set("uForward", list.Forward);
        program.Set("uRight", list.Right * spread.X);
        program.Set("uUp", list.Up * spread.Y);
        program.Set("uTop", air.SkyTop.Rgb);
        // Without a middle colour of its own, the sky takes one halfway between horizon and top:
        // 0.2 and 0.6 give 0.4.
        program.Set("uMiddle", (air.SkyMiddle ?? Color.Mix(air.Horizon, air.SkyTop, 0.5f)).Rgb);
        program.Set("uHorizon", air.Horizon.Rgb);
        program.Set("uTowardsSun", air.TowardsSun.Unit());
        program.Set("uSunRadius", air.SunSize * Scalar.DegreesToRadians);
        program.Set("uStars", air.Stars);
        program.SetLight("uFog", air.Fog);
        program.SetLight("uSunGlow", air.SunGlow);
        _pass.Draw();
    }

    public void Dispose() => _pass.Dispose();
}
