/*
 * Parse turns the JSON into maps whose actions are already bound to the given devices; broken
 * JSON, a missing member and an unknown control all surface as one InvalidDataException. The
 * actions start out disabled, so none answers until Enable sets the flag on the actions of every
 * map. Callers find a map by name and then an action within it.
 */
using System.Text.Json;

namespace Downbeat.Engine;

/// <summary>The action maps of one JSON description. Its actions answer only while it is enabled.</summary>
public sealed class ActionAsset
{
    private readonly List<ActionMap> _maps;

    private ActionAsset(string name, List<ActionMap> maps)
    {
        Name = name;
        _maps = maps;
    }

    public string Name { get; }

    /// <summary>Reads the packaged description of that name and binds it to the current world's devices.</summary>
    public static ActionAsset Load(string name) =>
        Parse(name, File.ReadAllText(Path.Combine(World.Current.Folders.Packaged, name + ".json")), World.Current.Input);

    public static ActionAsset Parse(string name, string json, InputDevices devices)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var reader = new ActionMapReader(devices);
            // The spread runs the lazy query here, inside the try, so that errors from reading the
            // maps are caught too.
            return new ActionAsset(name, [.. ActionMapReader.Items(document.RootElement, "maps").Select(reader.Read)]);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new InvalidDataException($"The action asset \"{name}\" is malformed: {error.Message}", error);
        }
    }

    public ActionMap FindMap(string name) =>
        _maps.Find(map => map.Name == name)
        ?? throw new KeyNotFoundException($"The action asset \"{Name}\" has no map \"{name}\".");

    public void Enable() => SetEnabled(true);

    public void Disable() => SetEnabled(false);

    private void SetEnabled(bool isEnabled)
    {
        foreach (var action in _maps.SelectMany(map => map.Actions))
            action.IsEnabled = isEnabled;
    }
}
