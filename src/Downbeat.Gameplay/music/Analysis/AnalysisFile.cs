using System.Text.Json;

/// <summary>The cache file of a track's analysis. One that is damaged counts as absent; a good one is never replaced.</summary>
public static class AnalysisFile
{
    public const string PackagedFolder = "Analysis";

    // Two writers of one file would share its draft.
    private static readonly Lock Writing = new();

    public static string NameFor(string trackName) => trackName + "_analysis.json";

    /// <summary>Where the game keeps the analysis of a track once it has one.</summary>
    public static string KeptPathFor(string trackName) => Path.Combine(World.Current.Folders.Persistent, NameFor(trackName));

    public static string ToJson(AudioAnalysisData data) => JsonSerializer.Serialize(data, AnalysisJson.Default.AudioAnalysisData);

    /// <summary>Null unless the text is an analysis that can drive the beat clock.</summary>
    public static AudioAnalysisData? Parse(string json)
    {
        if (json.Length == 0)
            return null;

        try
        {
            AudioAnalysisData? data = JsonSerializer.Deserialize(json, AnalysisJson.Default.AudioAnalysisData);
            return data is not null && Tempo.IsUsable(data.BPM) && data.frames.TrueForAll(frame => frame is not null)
                ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Empty when the file is missing or cannot be read.</summary>
    public static string ReadText(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception exception) when (WholeFile.IsRefusal(exception))
        {
            return "";
        }
    }

    /// <summary>Returns whether the text was written.</summary>
    public static bool WriteUnlessPresent(string path, string json)
    {
        lock (Writing)
        {
            if (Parse(ReadText(path)) is not null)
            {
                Log.Info($"❗ Already exists → Skip Save: {path}");
                return false;
            }

            try
            {
                WholeFile.Write(path, json);
                return true;
            }
            catch (Exception exception) when (WholeFile.IsRefusal(exception))
            {
                Log.Warning($"The analysis cannot be saved: {exception.Message}");
                return false;
            }
        }
    }
}
