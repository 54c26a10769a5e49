namespace Downbeat.Engine;

public sealed partial class Animator
{
    /// <summary>A damped value this near its target takes it, so that the clips it blended away stop being sampled.</summary>
    private const float SettledGap = 1e-4f;

    public AnimatorParameterSet Parameters { get; } = new();

    /// <summary>A number that stands for a parameter's name, the same in every run.</summary>
    public static int HashOf(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(ParameterId id) => Parameters[id];

    public int GetInt(ParameterId id) => (int)Parameters[id];

    public bool GetBool(ParameterId id) => Parameters[id] != 0f;

    public void SetFloat(ParameterId id, float value) => Parameters[id] = value;

    public void SetInt(ParameterId id, int value) => Parameters[id] = value;

    public void SetBool(ParameterId id, bool value) => Parameters[id] = value ? 1f : 0f;

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void FireTrigger(ParameterId id) => SetBool(id, true);

    /// <summary>Moves a float towards a target; in <paramref name="dampTime"/> it covers about two thirds of the way.</summary>
    public void DampFloat(ParameterId id, float target, float dampTime, float elapsed)
    {
        float gap = dampTime > 0f ? (Parameters[id] - target) * MathF.Exp(-elapsed / dampTime) : 0f;
        Parameters[id] = MathF.Abs(gap) < SettledGap ? target : target + gap;
    }
}
