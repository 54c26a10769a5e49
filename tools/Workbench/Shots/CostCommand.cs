namespace Downbeat.Workbench;

/// <summary>Times the drawing of one of the named shots, for those who build places.</summary>
public static class CostCommand
{
    public static void Run(Bench bench)
    {
        if (bench.Words is not [string name])
            throw new UsageException("Usage: cost NAME, with the name of a shot");

        Action<World> stage = ShotTable.Find(name);
        using DrawingBench drawing = DrawingBench.Start(bench) ?? throw new UsageException("There is no display to draw on.");
        World world = bench.NewWorld();
        stage(world);
        drawing.Measure(world, () => { });
    }
}
