using System.Globalization;
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>What every command gets: its arguments, a data folder, and worlds whose errors are counted.</summary>
public sealed class Bench : IDisposable
{
    /// <summary>Options that stand alone; every other one takes a value.</summary>
    private static readonly string[] Switches = ["--fresh", "--monkey"];

    private readonly Dictionary<string, string> _options = [];
    private readonly List<string> _words = [];
    private readonly DirectoryInfo? _temporaryFolder;
    private World? _world;

    public Bench(params string[] arguments)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            string argument = arguments[i];
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                _words.Add(argument);
            else if (Switches.Contains(argument))
                _options[argument] = "";
            else
                _options[argument] =
                    ++i < arguments.Length ? arguments[i] : throw new UsageException($"{argument} needs a value.");
        }

        _temporaryFolder = Has("--data") ? null : Directory.CreateTempSubdirectory("downbeat-");
        DataFolder = _temporaryFolder?.FullName ?? Path.GetFullPath(_options["--data"]);
    }

    /// <summary>The arguments that are not options.</summary>
    public IReadOnlyList<string> Words => _words;

    public string DataFolder { get; }

    /// <summary>Where made assets go: the repository's data folder, unless another is given.</summary>
    public string OutputFolder => Has("--out") ? Path.GetFullPath(_options["--out"]) : RepositoryData();

    public int Errors { get; private set; }

    public static void Print(string name, object value) =>
        Console.WriteLine(value is float or double ? $"{name}: {value:0.###}" : $"{name}: {value}");

    public bool Has(string option) => _options.ContainsKey(option);

    public T Option<T>(string option, T fallback) where T : IParsable<T>
    {
        if (!_options.TryGetValue(option, out string? text))
            return fallback;

        return T.TryParse(text, CultureInfo.InvariantCulture, out T? value)
            ? value
            : throw new UsageException($"'{text}' is not a value for {option}.");
    }

    /// <summary>Starts a world of the real game with no scene loaded, ending the previous one.</summary>
    public World NewWorld()
    {
        _world = Game.Prepare(new WorldSettings(DataFolder) { Seed = Option("--seed", 1) });
        _world.Failed += _ => Errors++;
        return _world;
    }

    public void Dispose()
    {
        _world?.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }

    private static string RepositoryData()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Downbeat.slnx")))
        {
            folder = folder.Parent ?? throw new UsageException("Outside the repository, name a folder with --out.");
        }

        return Path.Combine(folder.FullName, "data");
    }
}
