namespace Downbeat.Workbench;

/// <summary>A player that looks at the game and acts on it through the virtual devices alone.</summary>
public sealed class Bot(World world, int seed)
{
    private readonly FightingHands _fighting = new(world.Input.Gamepad, new RandomSource(seed));
    private readonly PanelHand _panels = new(world);
    private readonly Monkey _monkey = new(world, new RandomSource(seed));

    public BotStyle Style { get; set; }

    /// <summary>Decides what to press in the coming frame.</summary>
    public void Act(float frameTime)
    {
        if (Style == BotStyle.Monkey)
        {
            _monkey.Act(frameTime);
            return;
        }

        bool isFighting = !world.IsPaused && !world.Ui.HasOpenPanel && Style != BotStyle.Idle;
        if (isFighting && GameManager.instance is { IsAlive: true, PlayerMeleeFighter.IsRunning: true } game)
            _fighting.Act(game, Style == BotStyle.Defends, frameTime);
        else
            _fighting.LetGo();

        _panels.Act(frameTime);
    }
}
