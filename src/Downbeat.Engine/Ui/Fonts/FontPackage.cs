/*
 * Loads the embedded typeface assembly once, then finds fonts in its resource by the end of their
 * path. Each call walks the index from the start and copies out the bytes of the first match, or
 * throws when nothing matches.
 */
using System.Reflection;

namespace Downbeat.Engine;

/// <summary>Takes font files out of the embedded typeface package, whose resource is an index and then the files.</summary>
internal static class FontPackage
{
    private static readonly Assembly Package = Load();

    public static FontFile Open(string fileName)
    {
        using var reader = new BinaryReader(Package.GetManifestResourceStream("!AvaloniaResources")!);
        // The first integer is the length of the index after it; the offsets of the files count
        // from where that index ends.
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                return new FontFile(reader.ReadBytes(size));
            }
        }

        throw new FileNotFoundException("The typeface package lacks a font.", fileName);
    }

    private static Assembly Load()
    {
        using var reader = new BinaryReader(typeof(FontPackage).Assembly.GetManifestResourceStream("Typeface")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }
}
