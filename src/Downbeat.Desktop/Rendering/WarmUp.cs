namespace Downbeat.Desktop;

/// <summary>
/// A sample of each common kind of surface. A driver builds a shader when it first draws with it, so these are
/// drawn unseen, one a frame, while the title shows, and neither the first arena nor the first blow has to wait.
/// </summary>
internal sealed class WarmUp
{
    /// <summary>Fine and coarse triangles, which are drawn differently.</summary>
    private static readonly Mesh Speck =
        new MeshBuilder().Paint(Color.White, glow: 1f).Bone(0).Panel(default, new(0.5f)).Panel(default, new(1.5f)).Build();

    /// <summary>Any picture but the soft dot, whose fade is worked out rather than read.</summary>
    private static readonly Texture Picture = Texture.Paint("warm-up", 2, 2, _ => Color.White);

    /// <summary>Where a fighter is drawn whole.</summary>
    private static readonly Bounds FarAway = new(new Vector3(0f, 0f, 50f), Vector3.One);

    /// <summary>Where a fighter hides the subject of the fight's camera, which thins it out.</summary>
    private static readonly Bounds AtTheLens = new(Vector3.Zero, Vector3.One);

    /// <summary>As if the samples were filmed by the fight's camera, whose subject stands ahead.</summary>
    private static readonly Bounds Subject = new(new Vector3(0f, 0f, 5f), Vector3.One);

    private readonly Queue<DrawItem> _samples = new(
    [
        Sample(new Material()),
        Sample(new Material { Shading = Shading.Fighter }) with { Bones = [Matrix4x4.Identity], Bounds = FarAway },
        Sample(new Material { Shading = Shading.Fighter }) with { Bones = [Matrix4x4.Identity], Bounds = FarAway, Cutoff = 0.5f },
        Sample(new Material { Shading = Shading.Fighter, ShowsThrough = true }) with { Bones = [Matrix4x4.Identity], Bounds = FarAway },
        Sample(new Material { Shading = Shading.Fighter }) with { Bounds = FarAway },
        Sample(new Material { Shading = Shading.Fighter }) with { Bones = [Matrix4x4.Identity], Bounds = AtTheLens },
        Sample(new Material { Shading = Shading.Fighter }) with { Bounds = AtTheLens },
        Sample(new Material { Gloss = 1f }),
        Sample(new Material { Gloss = 0.55f, Tiled = true }),
        .. Textured(texture => new Material { Gloss = 1f, Texture = texture }),
        Sample(new Material { Gloss = 0.1f }),
        .. Textured(texture => new Material { Texture = texture }),
        Sample(new Material { TwoSided = true }),
        Sample(new Material { ThinsNearLens = true }),
        Sample(new Material { Gloss = 0.45f, ThinsNearLens = true }),
        Sample(new Material { Shading = Shading.Unlit, ThinsNearLens = true }),
        Sample(new Material { Shading = Shading.Unlit }),
        .. Textured(texture => new Material { Shading = Shading.Unlit, Texture = texture }),
        .. Textured(texture => new Material { Shading = Shading.Transparent, Texture = texture }),
        .. Textured(texture => new Material { Shading = Shading.Transparent, Texture = texture, Glow = 1f }),
        Sample(new Material { Shading = Shading.Additive }),
        .. Textured(texture => new Material { Shading = Shading.Additive, Texture = texture }),
        Sample(Material.Beam()),
    ]);

    /// <summary>A list with the next sample in it; none when all have been drawn.</summary>
    public DrawList? Next()
    {
        if (!_samples.TryDequeue(out DrawItem sample))
            return null;

        var list = new DrawList { Subject = Subject };
        (sample.Material.Shading is Shading.Transparent or Shading.Additive ? list.SeeThrough : list.Solid).Add(sample);
        return list;
    }

    private static DrawItem Sample(Material material) => new(Speck, material, Matrix4x4.Identity, default);

    /// <summary>The sample with the soft dot, and with another picture.</summary>
    private static DrawItem[] Textured(Func<Texture, Material> material) =>
        [Sample(material(SoftDot.Texture)), Sample(material(Picture))];
}
