namespace Zelk_CombatSystem;

/// <summary>Whether anybody may start a strike: the level has begun and no panel is open.</summary>
public static class FightGate
{
    public static bool IsOpen => GameManager.instance.LevelStart && !UIManager.Instance.PanelOn;
}
