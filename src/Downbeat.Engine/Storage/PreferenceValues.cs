/*
 * Holds preferences in one dictionary per type, with the JSON context that stores them. A file
 * with a missing or null dictionary fails to parse, which PreferenceFile treats as damage.
 */
using System.Text.Json.Serialization;

namespace Downbeat.Engine;

/// <summary>The content of the preference file.</summary>
internal sealed record PreferenceValues(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    /// <summary>
    /// New dictionaries are enough, since their keys and values cannot change.
    /// </summary>
    public PreferenceValues Copy() => new(new(Ints), new(Floats), new(Strings));
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
