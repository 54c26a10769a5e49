namespace Downbeat.Engine;

/// <summary>The side of its rectangle that a text keeps to.</summary>
public enum Alignment
{
    Left,
    Centre,
    Right,
}
