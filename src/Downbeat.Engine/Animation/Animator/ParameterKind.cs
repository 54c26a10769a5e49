namespace Downbeat.Engine;

/// <summary>What an animator parameter holds.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
