using Zelk_CombatSystem;

namespace Downbeat.Workbench;

/// <summary>Times how long the player is left with nothing to do: no button to press, or a shut fight and no panel.</summary>
public sealed class DeadEndWatch(World world)
{
    private const float LookEvery = 0.25f;

    private float _sinceLook;
    private float _stuckFor;

    /// <summary>Loaders, countdowns and round changes all end by themselves within a few seconds.</summary>
    public float Longest { get; private set; }

    public void Observe(float frameTime)
    {
        _sinceLook += frameTime;
        if (_sinceLook < LookEvery)
            return;

        bool isShutOut = GameManager.instance is { IsAlive: true } && !FightGate.IsOpen && !world.Ui.HasOpenPanel;
        _stuckFor = isShutOut || world.Ui.PressableButtons().Count == 0 ? _stuckFor + _sinceLook : 0f;
        Longest = MathF.Max(Longest, _stuckFor);
        _sinceLook = 0f;
    }
}
