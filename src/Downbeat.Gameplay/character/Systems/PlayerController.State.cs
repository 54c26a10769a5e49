/*
 * Tracks the character's activity in two separate ways: a stored current and previous state, and
 * the focus flag on the registered systems, which is read afresh on every query. SetSystemState
 * fires the exit and enter callbacks but moves no focus itself.
 */
namespace Zelk_ThirdPerson;

public sealed partial class PlayerController
{
    public SystemState CurrentSystemState { get; private set; }

    public SystemState PreviousSystemState { get; private set; }

    public SystemState DefaultSystemState => SystemState.Locomotion;

    public SystemBase? FocusedScript => managedScripts.Find(static system => system is { IsInFocus: true });

    /// <summary>
    /// A focused system that is no longer alive counts as none, so the default state is reported.
    /// </summary>
    public SystemState FocusedSystemState => FocusedScript is { IsAlive: true } focused ? focused.State : DefaultSystemState;

    public void SetSystemState(SystemState newState)
    {
        // Both properties change before any callback runs, so callbacks already read the new
        // state. Setting the same state twice also overwrites the previous one: Locomotion,
        // Parkour, Parkour leaves Parkour in both, and PreviousState then changes nothing.
        PreviousSystemState = CurrentSystemState;
        CurrentSystemState = newState;
        if (newState == PreviousSystemState)
            return;

        SystemFor(PreviousSystemState)?.OnStateExited?.Invoke();
        SystemFor(newState)?.OnStateEntered?.Invoke();
    }

    public void ResetState() => SetSystemState(DefaultSystemState);

    /// <summary>Goes back one state without telling any system.</summary>
    public void PreviousState() => CurrentSystemState = PreviousSystemState;

    public void UnfocusAllSystem()
    {
        // OnEndSystem must not add or remove systems here, because changing a list while it is
        // enumerated throws.
        foreach (SystemBase system in managedScripts)
        {
            if (system is { IsInFocus: true })
                player.OnEndSystem(system);
        }
    }

    /// <summary>Hands control to a system, and ends once <see cref="WaitToStartSystem"/> is clear.</summary>
    public IEnumerator<Wait> OnStartSystem(SystemBase system)
    {
        player.OnStartSystem(system);
        while (WaitToStartSystem)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// The first match in list order wins when several systems share a state; null entries match
    /// nothing.
    /// </summary>
    private SystemBase? SystemFor(SystemState state)
    {
        foreach (SystemBase system in managedScripts)
        {
            if (system?.State == state)
                return system;
        }

        return null;
    }
}
