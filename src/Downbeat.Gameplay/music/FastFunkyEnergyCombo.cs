/// <summary>Turns the music's energy into the pause between the player's combo strikes: the calmer, the longer.</summary>
public class FastFunkyEnergyCombo : Component
{
    /// <summary>
    /// Must match the length of the arrays in GetPattern, because steps are wrapped by this number
    /// and then used as an index.
    /// </summary>
    private const int Steps = 7;

    // With no music the service's factor is 0, and a combo must not wait for ever.
    private const float LowestEnergy = 0.05f;

    public float baseDelay = 0.1f;
    public float ComboDelay;
    public float energy = 1f;
    public float energySmooth = 4f;
    public PatternType patternType = PatternType.FastFunky_A;
    public float[] pattern = [];
    public float smoothEnergy;
    public float energyFactor;
    public int comboCount;

    public enum PatternType
    {
        FastFunky_A = 0,
        FastFunky_B = 1,
        FastFunky_C = 2,
    }

    public static FastFunkyEnergyCombo Instance { get; private set; } = null!;

    public static float[]? GetPattern(PatternType t) => t switch
    {
        PatternType.FastFunky_A => [0.6f, 0.4f, 0.7f, 0.5f, 0.6f, 0.7f, 1.2f],
        PatternType.FastFunky_B => [0.5f, 0.35f, 0.5f, 0.45f, 0.6f, 0.7f, 1.3f],
        PatternType.FastFunky_C => [0.7f, 0.5f, 0.8f, 0.6f, 0.6f, 0.7f, 1.4f],
        _ => null,
    };

    public void StartCombo()
    {
        // Ends a combo that is still running, so that two never strike side by side; the new one
        // begins at step 0.
        StopAllRoutines();
        Run(PlayCombo());
    }

    /// <summary>
    /// Moves the step from which OnFrame takes ComboDelay, going from 6 back to 0. PlayCombo counts
    /// its own steps and does not read it.
    /// </summary>
    public void ComboPattern() => comboCount = (comboCount + 1) % Steps;

    public virtual void OnHit(int index) => Log.Info($"Hit: {index} | Energy: {smoothEnergy:0.00}");

    protected override void OnCreated()
    {
        Instance = this;
        // The pattern is chosen once, so a later change of patternType has no effect by itself. An
        // undefined value falls back to the first pattern.
        pattern = GetPattern(patternType) ?? GetPattern(PatternType.FastFunky_A)!;
        smoothEnergy = energy;
    }

    protected override void OnFrame()
    {
        // With no living music service, smoothEnergy stays at its last value, which at the start
        // is energy.
        if (BeatDetectionEnergyAnalyzer.Instance is { IsAlive: true } music)
            smoothEnergy = Scalar.Mix(smoothEnergy, music.SpeedToUse, Clock.FrameTime * energySmooth);
        energyFactor = 1f / MathF.Max(smoothEnergy, LowestEnergy);
        ComboDelay = DelayOf(comboCount);
    }

    /// <summary>
    /// The second modulo is for negative steps, as the remainder keeps the sign in C#: -1 becomes
    /// 6. With the defaults, step 6 waits 0.1 * 1.2 = 0.12 seconds at energy 1, 0.24 at 0.5, and
    /// 2.4 at the floor of 0.05.
    /// </summary>
    private float DelayOf(int step) =>
        baseDelay * pattern[(step % Steps + Steps) % Steps] / MathF.Max(smoothEnergy, LowestEnergy);

    private IEnumerator<Wait> PlayCombo()
    {
        for (int step = 0; step < Steps; step++)
        {
            OnHit(step);
            // The pause is fixed when the strike falls. OnFrame may overwrite ComboDelay during
            // the wait without changing its length.
            ComboDelay = DelayOf(step);
            yield return Wait.Seconds(ComboDelay);
        }
    }
}
