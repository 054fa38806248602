/*
 * Checks how FontFileMetrics.Read takes the em size, ascender and descender out of a font file.
 * FakeFont assembles a big-endian file with just the tables asked for, and the tests then read it
 * whole, cut short, or lacking something the metrics need; those last cases must give null, not an
 * exception.
 */
using System.Buffers.Binary;
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class FontFileMetricsTests
{
    /// <summary>A font file holding only a table directory, 'head' and 'hhea' (enough for the metrics).</summary>
    private static byte[] FakeFont(int unitsPerEm, short ascender, short descender, bool withHead = true, bool withHhea = true)
    {
        var tables = new List<(string Tag, byte[] Body)>();
        if (withHead)
        {
            var head = new byte[54];
            // The em size sits at byte 18 of 'head'; the ascender and descender sit at bytes 4 and
            // 6 of 'hhea' as signed values, the descender being negative below the baseline.
            BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), (ushort)unitsPerEm);
            tables.Add(("head", head));
        }
        if (withHhea)
        {
            var hhea = new byte[36];
            BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), ascender);
            BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), descender);
            tables.Add(("hhea", hhea));
        }
        // Bodies follow the 12-byte header and one 16-byte record per table. With both tables
        // 'head' starts at 44 and 'hhea' at 98, and the file ends at 134.
        int offset = 12 + 16 * tables.Count;
        var file = new byte[offset + tables.Sum(t => t.Body.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), (ushort)tables.Count);
        for (int i = 0; i < tables.Count; i++)
        {
            var at = 12 + 16 * i;
            System.Text.Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(file, at);
            // A record is tag, checksum, offset, length; the checksum at byte 4 is left zero, so
            // reading must not depend on it.
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 8), (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 12), (uint)tables[i].Body.Length);
            tables[i].Body.CopyTo(file, offset);
            offset += tables[i].Body.Length;
        }
        return file;
    }

    [Fact]
    public void Reads_the_em_and_the_ascent_to_descent_of_the_face()
    {
        var m = FontFileMetrics.Read(FakeFont(2048, 1901, -483));
        Assert.Equal(new FontFileMetrics(2048, 1901, -483), m);
        // The descender is subtracted, so the line height is 1901 + 483 = 2384 units.
        Assert.Equal(2384f / 2048f, m!.Value.LineToEm, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(20)]
    public void A_cut_short_file_gives_no_metrics(int keep)
    {
        var file = FakeFont(1000, 800, -200);
        // Five bytes end inside the table count, and twenty inside the first directory record.
        Assert.Null(FontFileMetrics.Read(file.AsSpan(0, Math.Min(keep, file.Length))));
    }

    [Fact]
    public void A_file_missing_a_table_gives_no_metrics()
    {
        Assert.Null(FontFileMetrics.Read(FakeFont(1000, 800, -200, withHhea: false)));
        Assert.Null(FontFileMetrics.Read(FakeFont(1000, 800, -200, withHead: false)));
        // Both tables are present here, but an em of zero cannot serve as a divisor for LineToEm.
        Assert.Null(FontFileMetrics.Read(FakeFont(0, 800, -200)));
    }
}
