/*
 * Checks that FontFileCheck accepts sound fonts and names the fault in damaged ones with an
 * InvalidDataException. Damage comes in three forms: the shipped font cut short, the shipped font
 * with one byte changed at a place found by Locate, and a tiny TrueType font that the nested
 * TrueType class builds with a named fault. The last is needed for the glyf and loca checks,
 * because the shipped font keeps its outlines in a CFF table. The expected messages are matched
 * from their start, so rewording one in the checker breaks its case here.
 */
using System.Buffers.Binary;
using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Rendering;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Tests.Rendering;

public sealed class FontFileCheckTests : IDisposable
{
    /// <summary>
    /// Read once and shared by the tests, so a test that changes bytes must work on a copy.
    /// </summary>
    private static readonly byte[] Shipped = File.ReadAllBytes(WindowHost.FontPath);

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "nockpoint-font-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_shipped_font_passes()
    {
        FontFileCheck.Check(Shipped);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(25)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(90)]
    public void A_cut_font_is_refused_before_raylib_reads_it(int percent)
    {
        Directory.CreateDirectory(_dir);
        string path = Path.Combine(_dir, "cut.otf");
        // Even the 5 % cut must keep the whole table directory, since the expected message names a
        // table that no longer fits.
        File.WriteAllBytes(path, Shipped[..(Shipped.Length * percent / 100)]);

        // No window is open: had the file reached raylib, this would not come back as a message.
        var e = Assert.Throws<InvalidDataException>(() => DesktopFont.Load(path, [], new MemoryLog()));

        Assert.StartsWith($"font file {path} is damaged: table '", e.Message);
        Assert.Contains("runs past the end of the file", e.Message);
    }

    /// <summary>
    /// Each case gives a table, an offset inside it, the byte to write and the start of the
    /// message. Most hit the high byte of a big-endian field: 0xFF at byte 4 of the file raises the
    /// table count to at least 65280. In cmap, 4 + 8 * 2 + 4 is the 4-byte header, two 8-byte
    /// encoding records, then the offset field of the third.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0x00, "it does not start as a TrueType or OpenType font")]
    [InlineData("", 4, 0xFF, "its directory of")]
    [InlineData("directory of CFF ", 8, 0xFF, "table 'CFF ' (bytes ")]
    [InlineData("head", 12, 0x00, "the head table's magic number is wrong")]
    [InlineData("head", 50, 0x07, "the head table's glyph offset format")]
    [InlineData("maxp", 4, 0x00, "hhea counts")]
    [InlineData("hhea", 34, 0xFF, "hhea counts")]
    [InlineData("CFF ", 4, 0xFF, "the CFF Name INDEX")]
    [InlineData("CFF ", 2, 0x00, "the CFF header claims 0 bytes")]
    [InlineData("cmap", 28 + 8, 0x7F, "a cmap format 4 subtable's search fields")]
    [InlineData("cmap", 4 + 8 * 2 + 4, 0xFF, "cmap encoding 2 points past the end of the table")]
    public void A_damaged_header_is_named(string table, int at, byte value, string expected)
    {
        // Shipped is shared, so writing into it directly would damage the font for the other
        // tests.
        var font = (byte[])Shipped.Clone();
        font[Locate(font, table) + at] = value;

        var e = Assert.Throws<InvalidDataException>(() => FontFileCheck.Check(font));

        Assert.StartsWith(expected, e.Message);
    }

    [Fact]
    public void A_small_truetype_font_passes()
    {
        FontFileCheck.Check(TrueType.Build());
    }

    [Theory]
    [InlineData("loca past glyf", "loca puts glyph 2 at byte 200, past the end of glyf")]
    [InlineData("loca backwards", "loca's offsets go back at entry 3")]
    [InlineData("points past the glyph", "glyph 1's outline runs past its end")]
    [InlineData("glyph made of itself", "glyph 2 is built from itself")]
    [InlineData("cmap to a missing glyph", "cmap maps U+0041 to glyph 9, but the font has 3")]
    public void A_damaged_truetype_outline_is_named(string fault, string expected)
    {
        var font = TrueType.Build(fault);

        var e = Assert.Throws<InvalidDataException>(() => FontFileCheck.Check(font));

        Assert.StartsWith(expected, e.Message);
    }

    // Where a table starts, or for "directory of TAG" where its directory entry starts; "" is the file's start.
    private static int Locate(byte[] font, string table)
    {
        if (table == "") return 0;
        bool entry = table.StartsWith("directory of ", StringComparison.Ordinal);
        string tag = entry ? table["directory of ".Length..] : table;
        // The table count is at byte 4; 16-byte directory entries follow from byte 12, each
        // holding a tag, a checksum, an offset at +8 and a length at +12. Tags are four
        // characters, which is why "CFF " keeps its space.
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            int at = 12 + 16 * i;
            if (System.Text.Encoding.ASCII.GetString(font, at, 4) != tag) continue;
            return entry ? at : (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at + 8));
        }
        throw new ArgumentException($"no table {tag}");
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>A three-glyph TrueType font made here: an empty glyph, a triangle for 'A' and a composite of the triangle.</summary>
    private static class TrueType
    {
        /// <summary>
        /// Builds the font, sound by default. An unknown fault name changes nothing, so a misspelt
        /// one yields a valid font and the test expecting an exception fails.
        /// </summary>
        public static byte[] Build(string fault = "")
        {
            // The magic number is at byte 12 and the units per em at 18. The glyph offset format
            // at byte 50 stays 0, meaning short loca offsets.
            var head = new byte[54];
            Put32(head, 12, 0x5F0F3CF5);
            Put16(head, 18, 1000);
            var maxp = new byte[6];
            Put32(maxp, 0, 0x00005000);
            Put16(maxp, 4, 3);
            // Byte 34 counts the entries in hmtx; three entries of 4 bytes make its 12, and the
            // count may not exceed the glyphs in maxp.
            var hhea = new byte[36];
            Put32(hhea, 0, 0x00010000);
            Put16(hhea, 34, 3);
            var hmtx = new byte[12];

            // Triangle: one contour of three points, flags "on curve, x and y as words", no instructions.
            var triangle = new List<byte> { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 0, 0, 1, 1, 1 };
            // Three points with two-byte x and y take 12 bytes. Leaving them out keeps the
            // header's promise of three points but ends the glyph too early.
            if (fault != "points past the glyph") triangle.AddRange(new byte[12]);
            // Short loca offsets count words, so every glyph is an even number of bytes.
            if (triangle.Count % 2 != 0) triangle.Add(0);
            // A contour count of -1 (0xFFFF) marks a composite; the byte chosen here is the low
            // half of its component's glyph number, so 2 makes the glyph contain itself.
            var composite = new List<byte> { 0xFF, 0xFF, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, fault == "glyph made of itself" ? (byte)2 : (byte)1, 0, 0 };
            var glyf = triangle.Concat(composite).ToArray();
            // Four offsets bound three glyphs. The triangle is 17 + 12 bytes padded to 30 and the
            // composite is 16, so the entries are 0, 0, 15 and 23 words; the equal first two make
            // glyph 0 empty.
            var loca = new byte[8];
            Put16(loca, 2, 0);
            Put16(loca, 4, triangle.Count / 2);
            Put16(loca, 6, glyf.Length / 2);
            // 100 words is byte 200, far beyond the 46 bytes of glyf; in the next fault, entry 3
            // drops to 1, below entry 2's 15.
            if (fault == "loca past glyf") Put16(loca, 4, 100);
            if (fault == "loca backwards") Put16(loca, 6, 1);

            // cmap: one Windows Unicode encoding, format 4, 'A' to glyph 1 and the closing 0xFFFF segment.
            var cmap = new byte[4 + 8 + 32];
            Put16(cmap, 2, 1);
            Put16(cmap, 4, 3);
            Put16(cmap, 6, 1);
            Put32(cmap, 8, 12);
            int s = 12;
            Put16(cmap, s, 4);
            Put16(cmap, s + 2, 32);
            // Holds twice the segment count, so 4 for two segments. The three search fields after
            // it follow from that count and must agree with it: 4, 1 and 0.
            Put16(cmap, s + 6, 4);
            Put16(cmap, s + 8, 4);
            Put16(cmap, s + 10, 1);
            Put16(cmap, s + 12, 0);
            Put16(cmap, s + 14, 'A');
            Put16(cmap, s + 16, 0xFFFF);
            Put16(cmap, s + 20, 'A');
            Put16(cmap, s + 22, 0xFFFF);
            // The delta is added to the character code modulo 65536: 1 - 65 is stored as 0xFFC0,
            // and 65 + 0xFFC0 wraps to glyph 1. The closing segment's delta of 1 takes 0xFFFF to
            // glyph 0.
            Put16(cmap, s + 24, (fault == "cmap to a missing glyph" ? 9 : 1) - 'A');
            Put16(cmap, s + 26, 1);

            (string Tag, byte[] Data)[] tables = [("cmap", cmap), ("glyf", glyf), ("head", head), ("hhea", hhea), ("hmtx", hmtx), ("loca", loca), ("maxp", maxp)];
            // Seven directory entries put the first table at byte 124. Each table is padded to a
            // multiple of 4, so the 46 bytes of glyf occupy 48.
            var file = new byte[12 + 16 * tables.Length + tables.Sum(t => (t.Data.Length + 3) / 4 * 4)];
            Put32(file, 0, 0x00010000);
            Put16(file, 4, tables.Length);
            int at = 12 + 16 * tables.Length;
            for (int i = 0; i < tables.Length; i++)
            {
                int entry = 12 + 16 * i;
                System.Text.Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(file, entry);
                Put32(file, entry + 8, (uint)at);
                // The directory records the unpadded length, while the position moves on by the
                // padded one. The checksum at +4 is left at zero.
                Put32(file, entry + 12, (uint)tables[i].Data.Length);
                tables[i].Data.CopyTo(file, at);
                at += (tables[i].Data.Length + 3) / 4 * 4;
            }
            return file;
        }

        private static void Put16(byte[] to, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(to.AsSpan(at), (ushort)value);

        private static void Put32(byte[] to, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(to.AsSpan(at), value);
    }
}
