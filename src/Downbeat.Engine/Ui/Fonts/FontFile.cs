using System.Buffers.Binary;
using System.Text;

namespace Downbeat.Engine;

/// <summary>Big-endian reads from the tables of a TrueType file.</summary>
internal sealed class FontFile(byte[] bytes)
{
    public byte Byte(int at) => bytes[at];

    public short Short(int at) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at));

    public int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    public int Int(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    /// <summary>Follows the 16-bit offset that a table holds in one of its fields.</summary>
    public int Follow(int table, int field) => table + Word(table + field);

    public int Table(string tag)
    {
        for (var record = 12; record < 12 + 16 * Word(4); record += 16)
        {
            if (Ascii.Equals(bytes.AsSpan(record, 4), tag))
                return Int(record + 8);
        }

        throw new InvalidDataException($"The font has no \"{tag}\" table.");
    }
}
