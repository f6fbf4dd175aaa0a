/*
 * Reads a font file's table directory, checks the small tables itself and hands the outlines and
 * each Unicode cmap subtable to their own checks. Those read back through Table and the big-endian
 * readers here, with positions counted from the start of the file. Check fixes the order: the
 * directory fills _tables, maxp then gives the glyph count, and only after that can metrics,
 * outlines and cmap be judged against it. The first problem ends the check with an
 * InvalidDataException.
 */
using System.Buffers.Binary;

namespace Nockpoint.Desktop.Rendering;

/// <summary>The table directory of a font file and the checks of its small tables; the outline and cmap checks read through it.</summary>
internal sealed class FontTables(byte[] data)
{
    /// <summary>
    /// Tags are matched exactly, including the trailing space in "CFF ".
    /// </summary>
    private readonly Dictionary<string, (int Offset, int Length)> _tables = new(StringComparer.Ordinal);
    /// <summary>
    /// Stays 0 until Check has read maxp, so the outline and cmap checks cannot run before that.
    /// </summary>
    private int _glyphCount;

    public void Check()
    {
        ReadDirectory();
        foreach (string tag in (string[])["head", "hhea", "maxp", "hmtx", "cmap"])
        {
            if (!_tables.ContainsKey(tag)) throw Fail($"the required table '{tag}' is missing");
        }
        var maxp = Table("maxp", 6);
        _glyphCount = U16(maxp.Offset + 4);
        if (_glyphCount == 0) throw Fail("maxp says the font has no glyphs");
        int locaFormat = CheckHead();
        CheckMetrics();
        // If a font has both kinds of outline, only glyf is checked. CheckHead must come first, as
        // its result gives the width of loca's entries.
        if (_tables.ContainsKey("glyf")) new FontGlyfCheck(this, locaFormat).Run();
        else if (_tables.ContainsKey("CFF ")) new FontCffCheck(this).Run();
        else throw Fail("it has neither TrueType outlines (glyf and loca) nor CFF outlines");
        CheckCmap();
    }

    public int GlyphCount => _glyphCount;

    private void ReadDirectory()
    {
        if (data.Length < 12) throw Fail($"it is only {data.Length} bytes long");
        uint version = U32(0);
        if (version == 0x74746366) throw Fail("it is a font collection (.ttc); a single .ttf or .otf font is needed");
        if (version is not (0x00010000 or 0x4F54544F or 0x74727565)) throw Fail("it does not start as a TrueType or OpenType font");
        int count = U16(4);
        if (count == 0) throw Fail("its table directory is empty");
        // A 12-byte header and 16 bytes per table: 10 tables need 172 bytes.
        if (12L + 16L * count > data.Length) throw Fail($"its directory of {count} tables runs past the end of the file");
        for (int i = 0; i < count; i++)
        {
            int entry = 12 + 16 * i;
            string tag = System.Text.Encoding.ASCII.GetString(data, entry, 4);
            uint offset = U32(entry + 8), length = U32(entry + 12);
            // Added as ulong, so two large values cannot wrap. Passing this also means that both
            // fit in an int, which the casts below rely on.
            if ((ulong)offset + length > (ulong)data.Length)
                throw Fail($"table '{tag}' (bytes {offset} to {(ulong)offset + length}) runs past the end of the file ({data.Length} bytes): the file is cut short or damaged");
            // If a tag appears twice, the first entry is kept.
            _tables.TryAdd(tag, ((int)offset, (int)length));
        }
    }

    /// <summary>
    /// Returns loca's entry format: 0 for two-byte entries, 1 for four-byte ones.
    /// </summary>
    private int CheckHead()
    {
        var head = Table("head", 54);
        if (U32(head.Offset + 12) != 0x5F0F3CF5) throw Fail("the head table's magic number is wrong");
        int unitsPerEm = U16(head.Offset + 18);
        if (unitsPerEm is < 16 or > 16384) throw Fail($"the head table's units per em, {unitsPerEm}, is outside 16 to 16384");
        int locaFormat = S16(head.Offset + 50);
        if (locaFormat is not (0 or 1)) throw Fail($"the head table's glyph offset format, {locaFormat}, is neither 0 nor 1");
        return locaFormat;
    }

    private void CheckMetrics()
    {
        var hhea = Table("hhea", 36);
        int longMetrics = U16(hhea.Offset + 34);
        // Also keeps the subtraction below from going negative.
        if (longMetrics == 0 || longMetrics > _glyphCount)
            throw Fail($"hhea counts {longMetrics} horizontal metrics for {_glyphCount} glyphs");
        // Glyphs beyond the long metrics store only a two-byte bearing: 100 glyphs with 60 long
        // metrics need 240 + 80 = 320 bytes.
        long needed = 4L * longMetrics + 2L * (_glyphCount - longMetrics);
        var hmtx = Table("hmtx", 0);
        if (hmtx.Length < needed) throw Fail($"the hmtx table holds {hmtx.Length} bytes; {_glyphCount} glyphs need {needed}");
    }

    private void CheckCmap()
    {
        var cmap = Table("cmap", 4);
        int count = U16(cmap.Offset + 2);
        if (4L + 8L * count > cmap.Length) throw Fail($"the cmap table's {count} encodings run past its end");
        bool unicode = false;
        for (int i = 0; i < count; i++)
        {
            int record = cmap.Offset + 4 + 8 * i;
            int platform = U16(record), encoding = U16(record + 2);
            // The subtables stb_truetype may pick: Unicode, or Windows' Unicode BMP and full repertoire.
            if (!(platform == 0 || (platform == 3 && encoding is 1 or 10))) continue;
            unicode = true;
            uint offset = U32(record + 4);
            // Two bytes are enough here: FontCmapCheck reads the format from them and bounds the
            // rest itself.
            if (offset + 2L > cmap.Length) throw Fail($"cmap encoding {i} points past the end of the table");
            new FontCmapCheck(this, cmap.Offset + (int)offset, cmap.Offset + cmap.Length).Run();
        }
        if (!unicode) throw Fail("the cmap table has no Unicode encoding");
    }

    /// <summary>
    /// Finds a table or throws. The minimum should cover the fixed fields that the caller reads
    /// unchecked; a caller passing 0 compares the length itself.
    /// </summary>
    public (int Offset, int Length) Table(string tag, int minLength)
    {
        if (!_tables.TryGetValue(tag, out var table)) throw Fail($"the required table '{tag}' is missing");
        if (table.Length < minLength) throw Fail($"the {tag.TrimEnd()} table is {table.Length} bytes, shorter than its {minLength}");
        return table;
    }

    /// <summary>
    /// The readers take file positions and leave bounds to the caller: past the end of the array
    /// they throw a range exception, not the InvalidDataException that Fail makes.
    /// </summary>
    public int U8(int at) => data[at];

    public int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    public int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));

    public uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers write throw and the compiler
    /// sees that the path ends there.
    /// </summary>
    public static InvalidDataException Fail(string problem) => new(problem);
}
