using Downbeat.Content;
using Downbeat.Desktop;

namespace Downbeat.Workbench;

/// <summary>Opens a scene in the game's real window, to be played by hand: the practice yard, unless another is named.</summary>
public static class VisitCommand
{
    public static void Run(Bench bench)
    {
        string scene = bench.Words.Count > 0 ? bench.Words[0] : PracticeYard.Name;
        if (Game.Scenes.All(definition => definition.Name != scene))
            throw new UsageException($"The scenes are: {string.Join(", ", Game.Scenes.Select(definition => definition.Name))}");

        using var screen = new Screen(Window.ForPlay());
        World world = bench.NewWorld();
        world.Workers.UseThreads();
        using var speakers = new Speakers(world);
        world.Scenes.Load(scene);
        new Host(world, screen).Run();
    }
}
