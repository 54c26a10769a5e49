namespace Downbeat.Engine;

/// <summary>Shows a mesh at its scene object, in the first of its materials.</summary>
public class MeshRenderer : Visual
{
    private static readonly Material[] Plain = [new Material()];

    private Dictionary<string, float>? _floats;

    public Mesh? Mesh { get; set; }

    /// <summary>Materials are shared, not copied: a change to one shows on every renderer that holds it.</summary>
    public Material[] Materials { get; set; } = Plain;

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>The box about the mesh in the world.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

    /// <summary>Sets a float of every material, on this renderer alone. It outlasts a swap of materials.</summary>
    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public float GetFloat(string name) => _floats?.GetValueOrDefault(name) ?? 0f;

    protected internal override void Draw(DrawList list) => Draw(list, Mesh, Transform.Matrix, null);

    protected void Draw(DrawList list, Mesh? mesh, Matrix4x4 placement, Matrix4x4[]? bones)
    {
        if (mesh is null || Materials.Length == 0)
            return;

        list.Add(new DrawItem(mesh, Material, placement, Bounds) { Bones = bones, Cutoff = GetFloat(Material.Cutoff) });
    }
}
