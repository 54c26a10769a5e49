namespace Downbeat.Engine;

/// <summary>Shared, named data that scenes refer to: a clip, a material, a template, an attack.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
