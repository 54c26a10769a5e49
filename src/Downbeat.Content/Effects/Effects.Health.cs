/*
 * Holds the look of the health pick-up, as a model and a looping sparkle, and the burst for
 * healing. The model's mesh is built once and shared by every instance, while each instance gets
 * its own material and halo.
 */
using static Downbeat.Content.Sparkle;

namespace Downbeat.Content;

public static partial class Effects
{
    /// <summary>
    /// Paint colours the shapes that follow it, so the order of calls matters. Three bars cross at
    /// the middle, one along each axis, and reach 0.22 from it. The ring's inner edge is at about
    /// 0.308, which leaves a clear gap round the cross.
    /// </summary>
    private static readonly Mesh PickUpMesh = new MeshBuilder()
        .Paint(Green * 0.85f, glow: 1.1f)
        .Box(Vector3.Zero, new Vector3(0.44f, 0.15f, 0.13f), bevel: 0.025f)
        .Box(Vector3.Zero, new Vector3(0.15f, 0.44f, 0.13f), bevel: 0.025f)
        .Box(Vector3.Zero, new Vector3(0.13f, 0.15f, 0.44f), bevel: 0.025f)
        .Paint(Color.White, glow: 0.3f)
        .Torus(Vector3.Zero, Vectors.Forward, 0.33f, 0.022f, sides: 24, tubeSides: 4)
        .Build();

    /// <summary>A green cross in a ring, about its own middle. It is a cross from the side as well, as it turns.</summary>
    public static Template PickUpModel { get; } = new("Pick-up model", model =>
    {
        model.Add(new MeshRenderer { Mesh = PickUpMesh, Material = new Material { Gloss = 0.4f, Pulse = 0.4f } });
        model.Add(new Halo { Color = Green.WithAlpha(0.3f), Radius = 0.7f, Pulse = 0.5f });
    });

    /// <summary>
    /// The offset replaces GroundWave's small lift and lays the ring 0.44 below the effect's
    /// origin. The stars start mostly downwards but keep Confetti's rise, so they turn and drift
    /// up.
    /// </summary>
    public static Template PickUpSparkle { get; } = Looping("Pick-up sparkle", Lamp(Green, range: 2.5f, intensity: 0.8f),
        GroundWave(Green, 0.65f, 1.2f) with { Offset = Vectors.Down * 0.44f, FadeIn = 0.2f },
        Confetti(Specks.Star, Green, 7, 0.5f) with
        {
            Radius = 0.35f, Elevation = (-60f, 30f), Lifetime = (0.8f, 1.2f), FadeIn = 0.3f,
        });

    /// <summary>
    /// The ring and the streaks start 0.44 below the origin, like the sparkle's ring. The crosses
    /// rise at 1.4, twice the stock rate, to follow the streaks upwards.
    /// </summary>
    public static Template Healing { get; } = Once("Healing", Lamp(Green, range: 5f, intensity: 2f),
        GroundWave(Green, 1.8f, 0.6f) with { Offset = Vectors.Down * 0.44f },
        Updraft(Green, 26, 0.55f, 3.6f) with { Offset = Vectors.Down * 0.44f, Duration = 0.35f, Swirl = 200f },
        Confetti(Specks.Cross, Green, 10, 4f) with { Rise = 1.4f, Duration = 0.25f, Size = (0.05f, 0.1f) });
}
