using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>
/// Lays sights on the floor about the feet of the enemy that the player is locked on to, and hangs a pointer over its
/// head, both turning and breathing with the music. The target's own highlight shows whom the player's blows go to;
/// these show that the lock holds. On a bright floor, or in a crowd, the pointer is what reads.
/// </summary>
public sealed class LockOnMarker : Component
{
    private const int Chevrons = 4;
    private const float Lift = 0.03f;

    /// <summary>Above the health bar that hangs over the head.</summary>
    private const float OverHead = 0.5f;

    /// <summary>The pointer bobs, which draws the eye where a still one would be lost among the neon.</summary>
    private const float BobHeight = 0.07f;
    private const float BobsPerSecond = 1.5f;

    private static readonly Material Glow = new() { Shading = Shading.Additive, Pulse = 0.45f };

    /// <summary>Solid, so that it reads over the brightest neon behind it.</summary>
    private static readonly Material Solid = new() { Shading = Shading.Unlit, Pulse = 0.3f };

    /// <summary>Four chevrons pointing in at a fighter's feet, inside a thin ring, bright enough for a lit floor.</summary>
    private static readonly Mesh SightsShape = Enumerable.Range(0, Chevrons).Aggregate(
        new MeshBuilder().Paint(Sparkle.Cyan, glow: 2f).Ring(Vector3.Zero, Vectors.Up, 0.7f, 0.75f, sides: 48)
            .Paint(Sparkle.Ice, glow: 3f),
        (mesh, i) => mesh.At(Vector3.Zero, 360f * i / Chevrons, Chevron)).Build();

    /// <summary>A four-sided point, downwards, pale at its tip.</summary>
    private static readonly Mesh PointerShape = new MeshBuilder().Paint(Color.White, Sparkle.Ice, glow: 0.15f)
        .Cone(Vectors.Up * 0.28f, Vector3.Zero, 0.15f, sides: 4).Build();

    private float _bob;

    public SceneObject Sights { get; private set; } = null!;

    public SceneObject Pointer { get; private set; } = null!;

    public required CombatController Combat { get; init; }

    public static LockOnMarker AddTo(SceneObject player)
    {
        var marker = player.Add(new LockOnMarker { Combat = player.Require<CombatController>() });
        marker.Sights = player.AddChild("Lock-on sights");
        marker.Sights.Add(new MeshRenderer { Mesh = SightsShape, Material = Glow });
        marker.Sights.Add(new SelfRotate { speed = 60f });
        marker.Pointer = player.AddChild("Lock-on pointer");
        marker.Pointer.Add(new MeshRenderer { Mesh = PointerShape, Material = Solid });
        marker.Pointer.Add(new SelfRotate { speed = 180f });
        marker.Sights.IsActive = marker.Pointer.IsActive = false;
        return marker;
    }

    protected override void OnLateFrame()
    {
        EnemyController? target = Combat.CombatMode ? Combat.TargetEnemy : null;
        Sights.IsActive = Pointer.IsActive = target is not null;
        if (target is null)
            return;

        Sights.Transform.Position = target.Transform.Position + Vectors.Up * Lift;
        _bob = (_bob + BobsPerSecond * Clock.FrameTime) % 1f;
        float lift = OverHead + BobHeight * MathF.Sin(2f * MathF.PI * _bob);
        Pointer.Transform.Position = target.SceneObject.Require<Animator>().Bone(HumanBodyBone.Head).Position + Vectors.Up * lift;
    }

    private static void Chevron(MeshBuilder mesh)
    {
        const float tip = 0.5f, reach = 0.26f, back = 0.2f, thickness = 0.11f;
        foreach (float side in (float[])[-1f, 1f])
        {
            mesh.Quad(
                new Vector3(0f, 0f, tip), new Vector3(0f, 0f, tip + thickness),
                new Vector3(side * reach, 0f, tip + back + thickness), new Vector3(side * reach, 0f, tip + back));
        }
    }
}
