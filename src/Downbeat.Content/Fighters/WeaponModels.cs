namespace Downbeat.Content;

/// <summary>Things for a right hand to hold. Each has its grip at its origin and points along z.</summary>
public static class WeaponModels
{
    /// <summary>How far each weapon's tip is from the grip.</summary>
    public const float BatLength = 0.78f;
    public const float BladeLength = 0.95f;

    /// <summary>Where a weapon goes under the right hand's bone, with no rotation: the middle of the fist.</summary>
    public static Vector3 Grip => Mannequin.ArmAxis * 0.07f;

    public static Template Bat { get; } = Weapon("Bat", 0xFFB02E, mesh => mesh
        .Paint(Color.Hex(0x1E1830))
        .Lathe(Vector3.Zero, Vectors.Forward, [new(0f, -0.13f), new(0.034f, -0.115f), new(0.019f, -0.09f), new(0.021f, 0.16f)], 8)
        .Paint(Color.Hex(0xF2D3A0))
        .Lathe(Vector3.Zero, Vectors.Forward,
            [new(0.021f, 0.16f), new(0.046f, 0.45f), new(0.052f, 0.73f), new(0.04f, 0.77f), new(0f, BatLength)], 10)
        .Paint(Color.Hex(0xFF4A0A), glow: 1.4f)
        .Cylinder(Vectors.Forward * 0.55f, Vectors.Forward * 0.585f, 0.054f, 10)
        .Cylinder(Vectors.Forward * 0.63f, Vectors.Forward * 0.665f, 0.056f, 10));

    public static Template Blade { get; } = Weapon("Blade", 0xFF4A5A, mesh => mesh
        .Paint(Color.Hex(0x1E1830))
        .Cylinder(Vectors.Forward * -0.12f, Vectors.Forward * 0.1f, 0.019f, 6)
        .Paint(Color.Hex(0xF5BE45))
        .Sphere(Vectors.Forward * -0.125f, 0.03f, 6)
        .Cone(Vectors.Forward * 0.085f, Vectors.Forward * 0.125f, 0.075f, 0.03f, 8)
        .Paint(Color.Hex(0xFF0F28), glow: 1.6f)
        .Lathe(Vector3.Zero, Vectors.Forward, [new(0.022f, 0.12f), new(0.032f, 0.72f), new(0f, BladeLength)], 4));

    private static Template Weapon(string name, uint rim, Func<MeshBuilder, MeshBuilder> shape)
    {
        var mesh = new Lazy<Mesh>(() => shape(new MeshBuilder()).Build());
        var material = new Material { Name = name, Shading = Shading.Fighter, Rim = Color.Hex(rim) };
        return new Template(name, weapon => weapon.Add(new MeshRenderer { Mesh = mesh.Value, Material = material }));
    }
}
