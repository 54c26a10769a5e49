using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Where a playthrough starts, and how it is played.</summary>
public sealed record PlayOptions
{
    /// <summary>The first arena, unless the launch is <see cref="IsFresh"/>.</summary>
    public string? Scene { get; init; }

    public int Mode { get; init; }

    /// <summary>From 0, as the game counts.</summary>
    public int Level { get; init; }

    /// <summary>The index in the track list.</summary>
    public int Track { get; init; }

    public int Seed { get; init; } = 1;

    public int Fps { get; init; } = 60;

    /// <summary>A first launch; otherwise the tutorial is done and the level unlocked.</summary>
    public bool IsFresh { get; init; }

    public BotStyle Style { get; init; }

    public static PlayOptions From(Bench bench)
    {
        var options = new PlayOptions
        {
            Scene = bench.Has("--scene") ? bench.Option("--scene", "") : null,
            Mode = bench.Option("--mode", 0),
            Level = bench.Option("--level", 0),
            Track = bench.Option("--track", 0),
            Seed = bench.Option("--seed", 1),
            Fps = bench.Option("--fps", 60),
            IsFresh = bench.Has("--fresh"),
            Style = bench.Has("--monkey") ? BotStyle.Monkey : StyleNamed(bench.Option("--style", nameof(BotStyle.Defends))),
        };
        if (options.Scene is { } scene && !Game.Scenes.Any(each => each.Name == scene))
            throw new UsageException($"There is no scene named '{scene}'.");

        return options is { Fps: > 0, Level: >= 0, Track: >= 0, Mode: 0 or 1 }
            ? options
            : throw new UsageException("--mode is 0 or 1, --level and --track count from 0, and --fps is positive.");
    }

    private static BotStyle StyleNamed(string name) => Enum.TryParse(name, ignoreCase: true, out BotStyle style)
        ? style
        : throw new UsageException($"--style is one of {string.Join(", ", Enum.GetNames<BotStyle>())}.");
}
