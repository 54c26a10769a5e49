namespace Zelk_CombatSystem;

/// <summary>One entry of a weapon's attack lists: a strike or a combo, and when it may be used.</summary>
public sealed class AttackContainer
{
    private const float DefaultMaxDistance = 4f;
    private const float AnyHealth = 100f;

    public AttackType attackType;
    public float minDistance;
    public float maxDistance = DefaultMaxDistance;

    /// <summary>Usable only while the target has at most this percentage of its health.</summary>
    public float healthThreshold = AnyHealth;

    /// <summary>The strikes of a combo.</summary>
    public List<AttackSlot> attacks = [];

    /// <summary>The one strike of any other entry.</summary>
    public AttackSlot attack = new();
    public float animationDistance;
    public bool serialized;

    /// <summary>A combo's own list; for any other entry, a new list each time.</summary>
    public List<AttackSlot> AttackSlots => attackType == AttackType.Combo ? attacks : [attack];

    /// <summary>Whether any strike's attack passes a test; empty slots are skipped.</summary>
    public bool Holds(Predicate<AttackData> test) => AttackSlots.Exists(slot => slot.attack is { } held && test(held));

    public void BeforeSaving() => serialized = true;

    /// <summary>A record that was never saved takes its defaults again.</summary>
    public void AfterLoading()
    {
        if (!serialized)
            (maxDistance, healthThreshold) = (DefaultMaxDistance, AnyHealth);
    }
}
