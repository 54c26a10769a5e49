namespace Zelk_CombatSystem;

/// <summary>A press that fires once: when it is let go, or as charged when it has been held long enough.</summary>
internal sealed class ChargingPress
{
    public bool IsDown { get; private set; }

    public float HoldTime { get; set; }

    /// <summary>Reads one frame of the action. Answers how long the press was held if it fires now.</summary>
    public float? Read(InputAction action, float chargeTime)
    {
        IsDown |= action.PressedThisFrame;
        if (!IsDown)
            return null;

        float? fired = HoldTime >= chargeTime || action.ReleasedThisFrame ? HoldTime : null;
        if (fired is not null)
            Drop();

        HoldTime += Clock.FrameTime;
        return fired;
    }

    public void Drop() => (IsDown, HoldTime) = (false, 0f);
}
