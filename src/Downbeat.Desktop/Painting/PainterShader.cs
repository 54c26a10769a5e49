/*
 * Supplies the GLSL with which PaintBatch draws its quads: one vertex shader, and a fragment
 * shader built with or without texture sampling. The vertex shader passes positions through,
 * already in clip space, and hands on the figure's measurements in pixels. The attribute locations
 * and sizes must match the field order of PaintVertex and its FloatsPerAttribute.
 */
namespace Downbeat.Desktop;

/// <summary>The shader of the interface: coverage from a distance, to a rounded box or read from the shape atlas.</summary>
internal static class PainterShader
{
    /// <summary>
    /// gapOf holds the normal of the line where the gap begins, then the gap: 0.25 gives about (0,
    /// 1, 0.25), which leaves three quarters of the dial.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 positionAndLocal;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 form;
        layout(location = 4) in vec4 edge;
        layout(location = 5) in float gap;
        out vec4 localAndTexel;
        out vec4 tint;
        flat out vec4 formOf;
        flat out vec4 edgeOf;
        flat out vec3 gapOf;

        void main()
        {
            gl_Position = vec4(positionAndLocal.xy, 0.0, 1.0);
            localAndTexel = vec4(positionAndLocal.zw, texel);
            tint = color;
            formOf = form;
            edgeOf = edge;
            gapOf = vec3(-cos(6.28318 * gap), sin(6.28318 * gap), gap);
        }
        """;

    /// <summary>With a texture, for shapes and pictures; boxes are drawn faster without.</summary>
    public static string FragmentFor(bool isTextured) => (isTextured ? "#version 330\n#define TEXTURED\n" : "#version 330\n") + Fragment;

    /// <summary>
    /// Here d is the distance to the edge in pixels, negative inside, and formOf.w is the QuadKind,
    /// hence the tests at 0.5 and 1.5. The order matters: a stroke narrows the cover, a halo turns
    /// it into a glow outside, softness replaces both, and the gap cuts last. With a halo of 10, d
    /// = 5 gives 0.5 squared, or 0.25. The result is premultiplied, as the blend mode of PaintBatch
    /// expects.
    /// </summary>
    private const string Fragment = """
        in vec4 localAndTexel;
        in vec4 tint;
        flat in vec4 formOf;
        flat in vec4 edgeOf;
        flat in vec3 gapOf;
        uniform sampler2D texture0;
        out vec4 result;

        void main()
        {
            vec2 local = localAndTexel.xy;
            vec4 color = clamp(tint, 0.0, 1.0);
            vec2 beyond = abs(local) - formOf.xy + formOf.z;
            float d = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - formOf.z;
        #ifdef TEXTURED
            if (formOf.w > 0.5)
            {
                vec4 texel = textureLod(texture0, localAndTexel.zw, 0.0);
                d = formOf.w < 1.5 ? texel.r * formOf.z : d;
                color *= formOf.w < 1.5 ? vec4(1.0) : texel;
            }
        #endif

            d -= edgeOf.x;
            float cover = clamp(0.5 - d, 0.0, 1.0);
            if (edgeOf.y > 0.0)
                cover *= clamp(0.5 + d + edgeOf.y, 0.0, 1.0);
            if (edgeOf.z > 0.0)
            {
                float fade = clamp(1.0 - d / edgeOf.z, 0.0, 1.0);
                cover = fade * fade * (1.0 - cover);
            }
            if (edgeOf.w > 0.0)
                cover = smoothstep(0.0, 1.0, -d / edgeOf.w);
            if (gapOf.z > 0.0)
            {
                // What is left of the dial lies between two half planes: past twelve o'clock, and short of the gap.
                float beforeGap = dot(local, gapOf.xy);
                cover *= clamp((gapOf.z > 0.5 ? min(local.x, beforeGap) : max(local.x, beforeGap)) + 0.5, 0.0, 1.0);
            }

            result = vec4(color.rgb, 1.0) * color.a * cover;
        }
        """;
}
