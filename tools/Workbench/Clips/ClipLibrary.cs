using System.Reflection;
using Downbeat.Content;

namespace Downbeat.Workbench;

/// <summary>Every clip that the content declares, found by looking, so that a new one can't be left off a list.</summary>
public static class ClipLibrary
{
    /// <summary>Each clip, with the normalized time of its contact when it is a blow.</summary>
    public static IEnumerable<(AnimationClip Clip, float? Contact)> All => typeof(MovingClips).Assembly.GetExportedTypes()
        .Where(type => type.Name.EndsWith("Clips", StringComparison.Ordinal))
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(property => ClipsOf(property.GetValue(null)));

    private static (AnimationClip, float?)[] ClipsOf(object? content) => content switch
    {
        AnimationClip clip => [(clip, null)],
        Strike strike => [(strike.Clip, strike.Contact)],
        PairedMove move => [.. ClipsOf(move.Attacker), (move.Victim, null)],
        _ => [],
    };
}
