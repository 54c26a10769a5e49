namespace Downbeat.Engine;

/// <summary>Soft shadows on the ground beneath a character or a loose object, fading as it rises.</summary>
public sealed class GroundShadow : Visual
{
    private const float Lift = 0.025f;
    private const float ProbeHeight = 0.4f;
    private const float ProbeLength = 20f;
    private const float Darkness = 0.7f;
    private const float FadeHeight = 3f;
    private const float SpreadPerMetre = 0.35f;

    private static readonly LayerMask Scenery = LayerMask.Of(0);
    private static readonly Material Shade = new() { Shading = Shading.Transparent, Texture = SoftDot.Texture };

    public float Radius { get; set; } = 0.55f;

    /// <summary>The parts that cast a patch each, such as hips, head and feet; without any, the object itself.</summary>
    public Transform[] Casters { get; set; } = [];

    /// <summary>A body with whose dissolving the shadow fades.</summary>
    public MeshRenderer? Body { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var from = Transform.Position + Vectors.Up * ProbeHeight;
        var isOverGround = World.Current.Physics.CastRay(from, Vectors.Down, ProbeLength, Scenery, out var hit);
        var ground = isOverGround ? hit.Point.Y : Transform.Position.Y;
        if (Casters.Length == 0)
            DrawPatch(list, Transform.Position, ground);

        foreach (var caster in Casters)
            DrawPatch(list, caster.Position, ground);
    }

    private void DrawPatch(DrawList list, Vector3 caster, float ground)
    {
        var height = MathF.Max(0f, caster.Y - ground);
        var radius = Radius * (1f + height * SpreadPerMetre);
        var solidity = 1f - (Body?.GetFloat(Material.Cutoff) ?? 0f);
        var color = new Color(0.01f, 0f, 0.03f, Darkness * solidity * MathF.Max(0f, 1f - height / FadeHeight));
        list.Quads(Shade).Add(caster with { Y = ground + Lift }, Vector3.UnitX * radius, Vector3.UnitZ * radius, color);
    }
}
