/*
 * Turns a draw item and its view into a set of switches, and that set into a shader program. The
 * surface pass asks for an item's set, may add or drop switches, then looks the program up by the
 * result. The set is the whole key, so a combination not met before compiles a program, which is
 * kept until disposal.
 */
using System.Text.Json;
using static Downbeat.Desktop.SurfaceFeatures;

namespace Downbeat.Desktop;

/// <summary>The variants of the surface shader, compiled when first needed, so that no pixel pays for what it lacks.</summary>
internal sealed class SurfaceShaders : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _programs = [];

    public ShaderProgram this[SurfaceFeatures features] =>
        _programs.TryGetValue(features, out ShaderProgram? program) ? program : _programs[features] = Compile(features);

    public static SurfaceFeatures FeaturesOf(in DrawItem item, in View view)
    {
        Material material = item.Material;
        // Scenery gets both switches, as it thins cluster by cluster; a fighter gets Faded alone,
        // which thins it whole.
        SurfaceFeatures solid =
            When(material.CutOut, CutOut) | When(material.ThinsNearLens && LensFade.Thins(item, view), Faded | NearLens);
        SurfaceFeatures shine = When(material.Gloss > 0f, Glossy) | When(view.Mirror is not null && material.IsMirror, Mirroring);
        SurfaceFeatures lamps = When(view.HasFewLamps, FewLamps);
        SurfaceFeatures texture = material.Texture is null ? None : material.Texture == SoftDot.Texture ? Spot : Textured;
        // The switch binds tighter than the bars, so skinning and texture join whichever arm is
        // chosen.
        return When(item.Bones is not null, Skinned) | texture | material.Shading switch
        {
            Shading.Lit => Lit | lamps | solid | shine | When(material.TwoSided, TwoSided) | When(material.Tiled, Tiled),
            Shading.Fighter => Fighter | lamps | When(item.Cutoff > 0f, Dissolving) | When(LensFade.Thins(item, view), Faded),
            Shading.Transparent => Transparent | When(material.SoftEdges, SoftEdges),
            Shading.Additive => Additive | When(material.SoftEdges, SoftEdges),
            _ => solid,
        };
    }

    /// <summary>Plain scenery has nothing that changes much across a small triangle.</summary>
    public static SurfaceFeatures ForFineTriangles(SurfaceFeatures features) =>
        features | When((features & ~(Lit | TwoSided | Faded | NearLens | FewLamps)) == None, ShadedAtCorners);

    /// <summary>
    /// False for fighters, which lack Lit, so the lamp picker does not hold them to its per-pixel
    /// limit.
    /// </summary>
    public static bool LightsEachPixel(SurfaceFeatures features) => (features & (Lit | ShadedAtCorners)) == Lit;

    public void Dispose()
    {
        foreach (ShaderProgram program in _programs.Values)
            program.Dispose();
    }

    private static SurfaceFeatures When(bool condition, SurfaceFeatures features) => condition ? features : None;

    /// <summary>
    /// Lit with TwoSided prints as "Lit, TwoSided" and becomes LIT and TWO_SIDED, so renaming a
    /// switch changes what the shader is given.
    /// </summary>
    private static ShaderProgram Compile(SurfaceFeatures features) =>
        new("surface", features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName));
}
