namespace Downbeat.Content;

/// <summary>How one kind of fighter looks. Its meshes are built once, when first asked for.</summary>
public sealed class FighterLook
{
    /// <summary>Half the sides and sections of every loft: about a third of the triangles.</summary>
    private const float LowDetail = 0.5f;

    private readonly Lazy<Mesh> _mesh;

    internal FighterLook(string name, uint rim, Physique physique, Func<Mannequin, Mannequin> dress)
    {
        Name = name;
        Rim = Color.Hex(rim);
        _mesh = new Lazy<Mesh>(() =>
        {
            Mesh mesh = dress(new Mannequin(physique)).Build();
            mesh.LowDetail = dress(new Mannequin(physique, LowDetail)).Build();
            return mesh;
        });
    }

    public string Name { get; }

    /// <summary>The light along its outline, and a fitting colour for its effects.</summary>
    public Color Rim { get; }

    /// <summary>The size of the whole character, where 1 is 1.8 m.</summary>
    public float Scale { get; init; } = 1f;

    public Mesh Mesh => _mesh.Value;
}
