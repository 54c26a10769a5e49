namespace Downbeat.Content;

/// <summary>
/// The tempo that the analysis of one of the player's songs found, read from the file that keeps it. A song that was
/// never played has none yet. The file is read by a worker, since it holds the whole song's energy.
/// </summary>
internal static class KeptTempo
{
    // Only tempos found are remembered: a song that has none now gets one when it is first played.
    private static readonly Dictionary<string, float> Found = [];

    /// <summary>The tempo kept under the track's name, or 0 when it has none.</summary>
    public static Task<float> Of(string trackName)
    {
        string path = AnalysisFile.KeptPathFor(trackName);
        lock (Found)
        {
            if (Found.TryGetValue(path, out float known))
                return Task.FromResult(known);
        }

        return World.Current.Workers.Run(() =>
        {
            float tempo = AnalysisFile.Parse(AnalysisFile.ReadText(path))?.BPM ?? 0f;
            if (tempo > 0f)
            {
                lock (Found)
                    Found[path] = tempo;
            }

            return tempo;
        });
    }
}
