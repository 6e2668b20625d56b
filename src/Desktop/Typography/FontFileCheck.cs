using System.Buffers.Binary;

namespace Pawcel.Desktop.Typography;

/// <summary>
/// Checks that a file is laid out as a TrueType or OpenType font before raylib parses it: raylib trusts the
/// offsets in the file and reads past its end (and crashes) on anything else.
/// </summary>
internal static class FontFileCheck
{
    private static readonly uint[] Signatures = [0x00010000, 0x74727565 /* true */, 0x4F54544F /* OTTO */];
    private static readonly uint[] RequiredTables = [Tag("cmap"), Tag("head"), Tag("hhea"), Tag("hmtx")];

    public static bool LooksLikeAFont(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || Array.IndexOf(Signatures, BinaryPrimitives.ReadUInt32BigEndian(file)) < 0)
            return false;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (12 + tables * 16 > file.Length)
            return false;
        int found = 0;
        bool outlines = false;
        for (int i = 0; i < tables; i++)
        {
            var record = file.Slice(12 + i * 16, 16);
            uint tag = BinaryPrimitives.ReadUInt32BigEndian(record);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > file.Length)
                return false;
            if (Array.IndexOf(RequiredTables, tag) >= 0)
                found++;
            outlines |= tag == Tag("glyf") || tag == Tag("CFF ");
        }
        return found == RequiredTables.Length && outlines;
    }

    private static uint Tag(string name) =>
        (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
}
