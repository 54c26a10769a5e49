/*
 * Builds a shader from embedded sources and sets its uniforms by name, looking each location up
 * once. OpenGL sets uniforms on the program in use, so Use must come before any Set.
 */
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>One of the embedded shaders, compiled with some switches on. Uniforms that it lacks are ignored.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly uint _id;

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        // Switches come first so that the shared sources can test them: "TAPS_0 2" becomes
        // "#define TAPS_0 2".
        string shared = string.Concat(switches.Select(each => $"#define {each}\n")) + Read("common.glsl") + Read($"{name}.glsl");
        // The version must lead the source. VARYING lets one shared declaration be an output of
        // the vertex stage and an input of the fragment stage.
        fixed (byte* vertexCode = Terminated("#version 330\n#define VARYING out\n" + shared + Read($"{name}.vert")))
        fixed (byte* fragmentCode = Terminated("#version 330\n#define VARYING in\n" + shared + Read($"{name}.frag")))
            _id = Rlgl.LoadShaderCode((sbyte*)vertexCode, (sbyte*)fragmentCode);

        // When compiling fails, rlgl can hand back its default shader, which would otherwise draw
        // wrongly without a word.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejected {name} ({string.Join(", ", switches)}).");
    }

    public void Use() => Rlgl.EnableShader(_id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>
    /// System.Numerics lays matrices out for row vectors and rlgl for column vectors, hence the
    /// transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    /// <summary>Sets a colour in linear light.</summary>
    public void SetLight(string name, Engine.Color color) => Set(name, color.Rgb * color.Rgb);

    /// <summary>
    /// The uniform receives the slot number, not the texture's id. Slot 0 is made active again so
    /// that later texture calls do not land in this slot.
    /// </summary>
    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Set(name, slot);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    /// <summary>
    /// The driver reads C strings, which end at a zero byte.
    /// </summary>
    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        // A negative location means that the compiled shader has no such uniform, perhaps because
        // a switch left it out.
        if (Locate(name) is >= 0 and int location)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Locate(string name)
    {
        // Missing names are remembered too, with their negative location, so the driver is asked
        // only once for each. The reference writes straight into the dictionary, which must not
        // gain entries before it is filled.
        ref int location = ref CollectionsMarshal.GetValueRefOrAddDefault(_locations, name, out bool isKnown);
        if (!isKnown)
        {
            fixed (byte* text = Terminated(name))
                location = Rlgl.GetLocationUniform(_id, (sbyte*)text);
        }

        return location;
    }
}
