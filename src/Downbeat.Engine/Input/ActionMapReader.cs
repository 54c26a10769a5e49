/*
 * Read creates the actions of a map first and then walks its bindings, attaching each to the
 * action it names as a button, a device vector or a four-button composite. Every action is also
 * bound to the on-screen feed of its own name, so on-screen controls need no binding in the JSON.
 * A missing member or unknown control throws KeyNotFoundException, which ActionAsset.Parse wraps.
 */
using System.Text.Json;

namespace Downbeat.Engine;

/// <summary>Builds one map of an action asset's JSON description and binds it to the devices.</summary>
internal sealed class ActionMapReader(InputDevices devices)
{
    private const string CompositePath = "2DVector(mode=1)";

    public ActionMap Read(JsonElement description)
    {
        var map = new ActionMap(Text(description, "name"), [.. Items(description, "actions").Select(ReadAction)]);
        var bindings = Items(description, "bindings").ToList();
        for (int i = 0; i < bindings.Count; i++)
        {
            // Parts are read by the composite that precedes them, so the walk passes over them.
            if (IsPart(bindings[i]))
                continue;

            var action = map.FindAction(Text(bindings[i], "action"));
            var path = Text(bindings[i], "path");
            // A composite owns the unbroken run of parts right after it: with the composite at
            // index 3 and parts at 4 to 7, a plain binding at 8 ends the run.
            if (path == CompositePath)
                action.Bind(ReadComposite([.. bindings.Skip(i + 1).TakeWhile(IsPart)]).Read);
            else if (devices.FindVector(path) is { } vector)
                action.Bind(vector);
            else
                action.Bind(Button(path));
        }

        return map;
    }

    public static IEnumerable<JsonElement> Items(JsonElement owner, string name) => Member(owner, name).EnumerateArray();

    private InputAction ReadAction(JsonElement description)
    {
        var action = new InputAction(Text(description, "name"), devices);
        var stick = devices.OnScreen.Stick(action.Name);
        if (Text(description, "type") == "Button")
            action.Bind(devices.OnScreen.Button(action.Name));
        else
            action.Bind(() => stick.Value);
        return action;
    }

    private KeyComposite ReadComposite(List<JsonElement> parts)
    {
        return new KeyComposite(Part("Up"), Part("Down"), Part("Left"), Part("Right"));

        // Of two parts with the same name the first counts, and the path of the second is not even
        // looked up.
        ButtonControl Part(string name) =>
            parts.Where(part => Text(part, "name") == name).Select(part => Button(Text(part, "path"))).FirstOrDefault()
            ?? throw new KeyNotFoundException($"A composite has no part \"{name}\".");
    }

    private ButtonControl Button(string path) =>
        devices.FindButton(path) ?? throw new KeyNotFoundException($"There is no control \"{path}\".");

    private static bool IsPart(JsonElement binding) => binding.TryGetProperty("compositePart", out var flag) && flag.GetBoolean();

    private static string Text(JsonElement owner, string name) => Member(owner, name).GetString() ?? "";

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var member) ? member : throw new KeyNotFoundException($"\"{name}\" is missing.");
}
