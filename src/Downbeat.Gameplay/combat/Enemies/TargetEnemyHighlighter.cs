namespace Zelk_CombatSystem;

/// <summary>Makes the player's target glow and stand still, while the other enemies dance.</summary>
public sealed class TargetEnemyHighlighter : Component
{
    private const float DanceChangeRate = 0.5f;
    private const float WildestDance = 2f;
    private const float ForcedHighlightTime = 2f;
    private static readonly int IdleDance = Animator.HashOf("idleDance");

    public List<MeshData> meshesToHiglight = [];

    private EnemyController enemy = null!;
    private bool _isTarget;

    /// <summary>A forced highlight has overruled the look that <see cref="_isTarget"/> calls for.</summary>
    private bool _isOverruled;

    public float IdleAnimValue { get; private set; }

    public bool Seleceted { get; private set; }

    /// <summary>The dance that the enemy works up to while it is not the target.</summary>
    public float TargetValue { get; set; }

    public void TargetSet() => GameManager.instance.ForceFullyHighLight = false;

    protected override void OnCreated() => enemy = SceneObject.Require<EnemyController>();

    protected override void OnStarted()
    {
        enemy.OnSelectedAsTarget += () => Highlight(true);
        enemy.OnRemovedAsTarget += () => Highlight(false);
        enemy.OnForceFullyTarget += ForceHighlight;
        enemy.OnForceFullyTargetOff += () => Overrule(isHighlighted: false);
    }

    protected override void OnFrame()
    {
        if (_isOverruled && !GameManager.instance.ForceFullyHighLight)
            CatchUp();

        if (Seleceted ? IdleAnimValue <= 0f : IdleAnimValue >= TargetValue)
            return;

        float change = (Seleceted ? -DanceChangeRate : DanceChangeRate) * Clock.FrameTime;
        IdleAnimValue = Math.Clamp(IdleAnimValue + change, 0f, WildestDance);
        enemy.Animator.SetFloat(IdleDance, IdleAnimValue);
    }

    protected override void OnDisabled()
    {
        // The pending call dies with the enemy, and would leave every highlight frozen.
        if (IsCallPending(nameof(TargetSet)))
            TargetSet();
    }

    private void Highlight(bool isOn)
    {
        (_isTarget, _isOverruled) = (isOn, GameManager.instance.ForceFullyHighLight);
        if (meshesToHiglight.Count == 0 || _isOverruled || !SwapMaterials(isOn))
            return;

        Seleceted = isOn;
        IdleAnimValue = isOn ? 1f : 0f;
        if (!isOn)
            TargetValue = Rng.Integer(1, 3);
    }

    private void ForceHighlight()
    {
        foreach (EnemyController other in GameManager.instance.EnemySpawner_Ref.aliveEnemies)
            other.OnForceFullyTargetOff?.Invoke();

        if (Overrule(isHighlighted: true))
            CallOnceAfter(ForcedHighlightTime, TargetSet);
    }

    private bool Overrule(bool isHighlighted)
    {
        _isOverruled = true;
        return SwapMaterials(isHighlighted);
    }

    private void CatchUp()
    {
        _isOverruled = false;
        if (Seleceted == _isTarget)
            SwapMaterials(_isTarget);
        else
            Highlight(_isTarget);
    }

    /// <summary>Stops, and answers false, at the first mesh that lacks one of its looks.</summary>
    private bool SwapMaterials(bool isHighlighted)
    {
        foreach (MeshData each in meshesToHiglight)
        {
            if (each.highlightedMaterials.Length == 0 || each.originalMaterials.Length == 0)
                return false;

            each.mesh.Materials = isHighlighted ? each.highlightedMaterials : each.originalMaterials;
        }

        return true;
    }
}
