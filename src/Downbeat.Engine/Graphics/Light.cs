namespace Downbeat.Engine;

/// <summary>A coloured lamp that shines all round and fades to nothing at its range.</summary>
public sealed class Light : Visual
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 8f;

    /// <summary>The share of the intensity that comes and goes with <see cref="Atmosphere.Pulse"/>.</summary>
    public float Pulse { get; set; }

    protected internal override void Draw(DrawList list) =>
        list.Add(new Lamp(Transform.Position, Range, Color, Intensity * list.Atmosphere.Swell(Pulse)));
}
