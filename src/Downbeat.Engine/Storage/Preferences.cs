/*
 * Gives game code typed access to the running world's preferences. Reads and stores work on
 * dictionaries in memory, and a store that changes something sets HasChanges for PreferenceFile to
 * act on. Each type has its own dictionary, so one key can hold an int, a float and a string at
 * once.
 */
namespace Downbeat.Engine;

/// <summary>Small values that outlast a run. Changes are saved by themselves at the end of the frame.</summary>
public static class Preferences
{
    private static PreferenceFile File => World.Current.PreferenceFile;

    public static int ReadInt(string key, int fallback = 0) => File.Values.Ints.GetValueOrDefault(key, fallback);

    public static float ReadFloat(string key, float fallback = 0f) => File.Values.Floats.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The fallback covers both a missing key and a null read from the file.
    /// </summary>
    public static string ReadString(string key, string fallback = "") => File.Values.Strings.GetValueOrDefault(key) ?? fallback;

    public static bool Has(string key) =>
        File.Values.Ints.ContainsKey(key) || File.Values.Floats.ContainsKey(key) || File.Values.Strings.ContainsKey(key);

    public static void Store(string key, int value) => Store(File.Values.Ints, key, value);

    public static void Store(string key, float value) => Store(File.Values.Floats, key, value);

    public static void Store(string key, string value) => Store(File.Values.Strings, key, value);

    private static void Store<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        // Storing an equal value causes no disk write; Equals also finds NaN equal to NaN, which
        // == would not.
        if (values.TryGetValue(key, out T? old) && value.Equals(old))
            return;

        values[key] = value;
        File.HasChanges = true;
    }
}
