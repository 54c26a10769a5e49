/*
 * Loads the preferences once, from the main file or else the spare, and writes both when something
 * has changed. Callers alter Values and set HasChanges; SaveChanges then hands a copy to a
 * background task, one at a time, and Flush waits until the last changes have been written or
 * refused.
 */
using System.Text.Json;

namespace Downbeat.Engine;

/// <summary>Keeps the preferences on disk twice over, so that one damaged copy loses nothing.</summary>
internal sealed class PreferenceFile
{
    private readonly string _path;
    private readonly string _sparePath;
    private Task _saving = Task.CompletedTask;
    private bool _hasWarned;

    public PreferenceFile(string folder)
    {
        _path = Path.Combine(folder, "preferences.json");
        _sparePath = Path.Combine(folder, "preferences.spare.json");
        Values = Read(_path) ?? Read(_sparePath) ?? new PreferenceValues([], [], []);
    }

    public PreferenceValues Values { get; }

    public bool HasChanges { get; set; }

    /// <summary>Starts writing on another thread: flushing to disk can take longer than a frame.</summary>
    public void SaveChanges()
    {
        // While a write is still running, HasChanges stays set and a later call picks the changes
        // up.
        if (!HasChanges || !_saving.IsCompleted)
            return;

        HasChanges = false;
        // The copy lets the game go on changing Values while the other thread serialises.
        _saving = Task.Factory.StartNew(values => Write((PreferenceValues)values!), Values.Copy());
    }

    public void Flush()
    {
        // Without this first wait, SaveChanges would return early during a running write and leave
        // newer changes behind.
        _saving.Wait();
        SaveChanges();
        _saving.Wait();
    }

    private PreferenceValues? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            if (Parse(File.ReadAllBytes(path)) is { } values)
                return values;

            // Content that does not parse is set aside, not overwritten, and HasChanges makes the
            // next save write both files afresh.
            File.Move(path, path + ".damaged", overwrite: true);
            HasChanges = true;
        }
        catch (Exception exception) when (WholeFile.IsRefusal(exception))
        {
            Log.Warning($"Cannot read {path}: {exception.Message}");
        }

        return null;
    }

    private static PreferenceValues? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, PreferenceJson.Default.PreferenceValues);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Write(PreferenceValues values)
    {
        try
        {
            string json = JsonSerializer.Serialize(values, PreferenceJson.Default.PreferenceValues);
            // The main file is complete before the spare is touched, so an interruption can affect
            // only one of them.
            WholeFile.Write(_path, json);
            WholeFile.Write(_sparePath, json);
        }
        catch (Exception exception) when (WholeFile.IsRefusal(exception))
        {
            if (!_hasWarned)
                Console.Error.WriteLine($"Progress is not being saved: {Path.GetDirectoryName(_path)} cannot be written.");
            _hasWarned = true;
        }
    }
}
