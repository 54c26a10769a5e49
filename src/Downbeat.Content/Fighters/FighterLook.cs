namespace Downbeat.Content;

/// <summary>How one kind of fighter looks. Its mesh is built once, when it is first asked for.</summary>
public sealed class FighterLook
{
    private readonly Lazy<Mesh> _mesh;

    internal FighterLook(string name, uint rim, Physique physique, Func<Mannequin, Mannequin> dress)
    {
        Name = name;
        Rim = Color.Hex(rim);
        _mesh = new Lazy<Mesh>(() => dress(new Mannequin(physique)).Build());
    }

    public string Name { get; }

    /// <summary>The light along its outline, and a fitting colour for its effects.</summary>
    public Color Rim { get; }

    /// <summary>The size of the whole character, where 1 is 1.8 m.</summary>
    public float Scale { get; init; } = 1f;

    public Mesh Mesh => _mesh.Value;
}
