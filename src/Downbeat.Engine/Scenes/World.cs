using System.Collections.Concurrent;

namespace Downbeat.Engine;

/// <summary>One run of a game: its scenes and every service they use. There is one at a time.</summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    private readonly ConcurrentQueue<Action> _posted = [];

    public World(WorldSettings settings, params IEnumerable<SceneDefinition> scenes)
    {
        _current?.Dispose();
        _current = this;
        Clock.Reset();
        Log.IsOn = true;

        Random = new RandomSource(settings.Seed);
        Folders = new Folders(settings.DataFolder, settings.PackagedFolder);
        PreferenceFile = new PreferenceFile(settings.DataFolder);
        Ui = new UiSystem(this);
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Scenes = new SceneDirector(this, scenes);
    }

    /// <summary>Raised with every exception that escapes a callback; the frame goes on.</summary>
    public event Action<Exception>? Failed;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public SceneDirector Scenes { get; }

    public Folders Folders { get; }

    public UiSystem Ui { get; }

    public Links Links { get; } = new();

    /// <summary>The game's wish that the display stay on, for a host that has a say in that.</summary>
    public bool KeepsScreenAwake { get; set; }

    public InputDevices Input { get; } = new();

    /// <summary>Supplied by the host; without one, events go nowhere.</summary>
    public IAnalytics? Analytics { get; set; }

    /// <summary>Supplied by the host; without one, there are no ads.</summary>
    public IAdProvider? Ads { get; set; }

    /// <summary>Supplied by the host, which asks the machine; the tools set it as their scenes require.</summary>
    public bool IsInternetReachable { get; set; } = true;

    public PhysicsSpace Physics { get; } = new();

    public NavigationSpace Navigation { get; } = new();

    public Graphics Graphics { get; } = new();
    public AudioSystem Audio { get; } = new();

    public Workers Workers { get; } = new();

    public long DeviceMemoryMegabytes { get; set; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public IPermissions Permissions { get; set; } = new OpenPermissions();

    /// <summary>Null where files cannot be picked.</summary>
    public IFilePicker? FilePicker { get; set; }

    /// <summary>The game has asked its host to close.</summary>
    public bool IsQuitting { get; private set; }

    internal RandomSource Random { get; }

    internal PreferenceFile PreferenceFile { get; }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineRunner Routines { get; }

    internal DelayedCalls DelayedCalls { get; }

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Quit() => IsQuitting = true;

    /// <summary>Calls game code; an exception in it is reported and goes no further.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Failed?.Invoke(exception);
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Scenes.UnloadAll();
        Scenes.Lasting.Unload();
        PreferenceFile.Flush();
        (Analytics as IDisposable)?.Dispose();
        _current = null;
    }
}
