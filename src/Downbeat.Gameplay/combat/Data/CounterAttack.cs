namespace Zelk_CombatSystem;

/// <summary>One way to answer an attack during its wind-up.</summary>
public sealed class CounterAttack
{
    private const float DefaultMaxDistance = 2f;
    private const float AnyHealth = 100f;

    public AttackData? counterAttack;

    /// <summary>The fraction of the countered attack from which the counter may start.</summary>
    public float counterStartTime;
    public float maxDistanceForCounter = DefaultMaxDistance;

    /// <summary>Chosen only while the countered fighter has at most this percentage of its health.</summary>
    public float healthThresholdForCounter = AnyHealth;
    public bool foldOut = true;
    public bool serialized;

    public AttackData? Attack => counterAttack;

    public void BeforeSaving() => serialized = true;

    /// <summary>A record that was never saved takes its defaults again.</summary>
    public void AfterLoading()
    {
        if (!serialized)
            (maxDistanceForCounter, healthThresholdForCounter) = (DefaultMaxDistance, AnyHealth);
    }
}
