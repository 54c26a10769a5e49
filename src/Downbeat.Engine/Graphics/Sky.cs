namespace Downbeat.Engine;

/// <summary>Gives its scene an atmosphere. Of several, the one enabled last holds.</summary>
public sealed class Sky : Component
{
    public Atmosphere Atmosphere { get; set; } = new();

    protected override void OnEnabled() => World.Current.Graphics.Skies.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Skies.Remove(this);
}
