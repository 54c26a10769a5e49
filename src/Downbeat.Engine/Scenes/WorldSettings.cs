namespace Downbeat.Engine;

/// <summary>What a host decides before a world begins.</summary>
/// <param name="DataFolder">Where preferences, songs and analyses are kept between runs.</param>
public sealed record WorldSettings(string DataFolder)
{
    public int Seed { get; init; }

    /// <summary>The read-only files that ship with the game.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");
}
