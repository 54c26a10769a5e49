namespace Downbeat.Engine;

/// <summary>An animator parameter, given by its name or by the name's hash.</summary>
public readonly record struct ParameterId(int Hash)
{
    public static implicit operator ParameterId(int hash) => new(hash);

    public static implicit operator ParameterId(string name) => new(Animator.HashOf(name));
}
