using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>The real game on a manual clock, with a bot at its devices and a record of what happens.</summary>
public sealed class Playthrough
{
    /// <param name="world">A world of the game in which no scene is loaded yet.</param>
    public Playthrough(World world, PlayOptions options)
    {
        World = world;
        FrameTime = 1f / options.Fps;
        DeadEnds = new DeadEndWatch(world);
        Bot = new Bot(world, options.Seed) { Style = options.Style };
        if (!options.IsFresh)
            SkipTo(options);
        world.Scenes.Assemble(AdServices.Add);

        world.Scenes.Load(options.Scene ?? (options.IsFresh ? Game.FirstScene : "Disco"));
    }

    public World World { get; }

    public float FrameTime { get; }

    public Bot Bot { get; }

    public FightRecord Record { get; } = new();

    public DeadEndWatch DeadEnds { get; }

    public void Step()
    {
        Bot.Act(FrameTime);
        World.Step(FrameTime);
        Record.Observe(World.IsPaused ? 0f : FrameTime);
        DeadEnds.Observe(FrameTime);
    }

    public Playthrough Run(float seconds)
    {
        RunUntil(() => false, seconds);
        return this;
    }

    /// <summary>Answers whether the condition came true in time.</summary>
    public bool RunUntil(Func<bool> condition, float withinSeconds)
    {
        for (int left = (int)MathF.Round(withinSeconds / FrameTime); left > 0 && !condition(); left--)
            Step();

        return condition();
    }

    /// <summary>Stores what a player who had got this far would have stored.</summary>
    private static void SkipTo(PlayOptions options)
    {
        SavedGame.Choose(options.Mode, options.Level);
        TrackSelection.StoredSelection = options.Track;
    }
}
