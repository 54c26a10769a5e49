// There is one world to a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Downbeat.Testing;

/// <summary>A real world on a manual clock, with its own data folder. Any exception it reports fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("downbeat-test-");
    private readonly Func<WorldSettings, World> _start;

    /// <summary>Starts an empty world, or the one that <paramref name="start"/> makes.</summary>
    protected WorldTest(Func<WorldSettings, World>? start = null)
    {
        _start = start ?? (settings => new World(settings));
        Restart();
    }

    protected World World { get; private set; } = null!;

    protected string DataFolder => _folder.FullName;

    protected float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Exceptions reported so far; a test that expects one takes it out.</summary>
    protected List<Exception> Failures { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    /// <summary>Quits and launches again with the same data folder.</summary>
    protected void Restart(int seed = 1)
    {
        World = _start(new WorldSettings(DataFolder) { Seed = seed });
        World.Failed += Failures.Add;
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step(FrameTime);
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs until a condition holds and answers how long that took; fails when it takes too long.</summary>
    protected float RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameTime < withinSeconds, $"Still waiting after {withinSeconds} s.");
            Assert.Empty(Failures);
            RunFrames();
        }

        return frames * FrameTime;
    }
}
