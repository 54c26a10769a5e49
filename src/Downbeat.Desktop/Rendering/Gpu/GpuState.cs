using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>The few switches of the pipeline that the passes turn.</summary>
internal static class GpuState
{
    private const int FrontFaces = 0;
    private const int BackFaces = 1;

    public static void Replace() => Rlgl.DisableColorBlend();

    public static void Add() => Blend(Rlgl.ONE, Rlgl.ONE, Rlgl.ONE, Rlgl.ONE);

    /// <summary>Covers by opacity, and puts its own bloom, or none, in place of what it covers.</summary>
    public static void Cover(bool blooms) =>
        Blend(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, blooms ? Rlgl.SRC_ALPHA : Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA);

    /// <summary>Lays a surface over what is behind it by its opacity, and keeps the glow of what is behind.</summary>
    public static void Veil() => Blend(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ZERO, Rlgl.ONE);

    /// <summary>Whether anything but depth is written.</summary>
    public static void WriteColor(bool writes) => Rlgl.ColorMask(writes, writes, writes, writes);

    public static void SetDepth(bool tests, bool writes)
    {
        (tests ? (Action)Rlgl.EnableDepthTest : Rlgl.DisableDepthTest)();
        (writes ? (Action)Rlgl.EnableDepthMask : Rlgl.DisableDepthMask)();
    }

    /// <summary>The world is left-handed, so the faces that OpenGL calls front are our backs.</summary>
    public static void HideBacks(bool hides)
    {
        Rlgl.SetCullFace(FrontFaces);
        (hides ? (Action)Rlgl.EnableBackfaceCulling : Rlgl.DisableBackfaceCulling)();
    }

    public static void Clear()
    {
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Leaves things as the 2D painter expects them.</summary>
    public static void Restore()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        SetDepth(tests: false, writes: true);
        Rlgl.SetCullFace(BackFaces);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void Blend(int source, int target, int sourceAlpha, int targetAlpha)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, target, sourceAlpha, targetAlpha, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
