using System.Buffers.Binary;

namespace Oralie.Engine.Raylib;

/// <summary>
/// The vertical metrics of a TrueType/OpenType file (its 'head' and 'hhea' tables): raylib sizes a
/// font by ascent to descent, the game by the em, so the two are converted with <see cref="LineToEm"/>.
/// </summary>
public readonly record struct FontFileMetrics(int UnitsPerEm, int Ascender, int Descender)
{
    /// <summary>Ascent to descent over the em (about 1.16 for common sans faces).</summary>
    public float LineToEm => UnitsPerEm > 0 && Ascender - Descender > 0 ? (Ascender - Descender) / (float)UnitsPerEm : 1f;

    public static FontFileMetrics? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) return null;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        int unitsPerEm = 0, ascender = 0, descender = 0;
        bool head = false, hhea = false;
        for (int i = 0; i < tables; i++)
        {
            int at = 12 + i * 16;
            if (at + 16 > file.Length) return null;
            var tag = file.Slice(at, 4);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8)..]);
            if (tag.SequenceEqual("head"u8))
            {
                if (offset + 20 > file.Length) return null;
                unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(int)(offset + 18)..]);
                head = true;
            }
            else if (tag.SequenceEqual("hhea"u8))
            {
                if (offset + 8 > file.Length) return null;
                ascender = BinaryPrimitives.ReadInt16BigEndian(file[(int)(offset + 4)..]);
                descender = BinaryPrimitives.ReadInt16BigEndian(file[(int)(offset + 6)..]);
                hhea = true;
            }
        }
        if (!head || !hhea || unitsPerEm <= 0) return null;
        return new FontFileMetrics(unitsPerEm, ascender, descender);
    }
}
