/*
 * Begin puts the shader in use and hands it over for its uniforms to be set; Draw then runs
 * whichever shader is in use.
 */
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>A shader that is run over the whole of the current target.</summary>
internal sealed class ScreenPass(string name, params string[] switches) : IDisposable
{
    private readonly ShaderProgram _program = new(name, switches);
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    public ShaderProgram Begin()
    {
        _program.Use();
        return _program;
    }

    public void Draw()
    {
        GpuState.HideBacks(false);
        Rlgl.EnableVertexArray(_noVertices);
        // Three vertices without any buffer: the vertex stage must place them itself.
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        _program.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
    }
}
