/*
 * Walks the CFF table the way a glyph reader would and throws an InvalidDataException at the first
 * structure that does not fit. Run goes through the INDEXes at the front in file order, then
 * follows the offsets in the first Top DICT to the charstrings, the Private DICTs and, if there is
 * an FDArray, its font DICTs and FDSelect. Items checks an INDEX whole, and Item may only be used
 * on one it has accepted. Positions are counted from the start of the CFF table, and Need compares
 * them with its length before bytes are read. The glyph count must already be known to FontTables.
 */
namespace Nockpoint.Desktop.Rendering;

/// <summary>CFF outlines: the INDEXes and DICTs stb_truetype reads, each inside the CFF table.</summary>
internal sealed class FontCffCheck(FontTables r)
{
    /// <summary>
    /// The minimum of 4 bytes lets Run read the header size at byte 2 without a check of its own.
    /// </summary>
    private readonly int _base = r.Table("CFF ", 4).Offset;
    private readonly int _length = r.Table("CFF ", 4).Length;

    public void Run()
    {
        int headerSize = r.U8(_base + 2);
        if (headerSize < 4 || headerSize >= _length) throw FontTables.Fail($"the CFF header claims {headerSize} bytes");
        // The front INDEXes have no offsets pointing at them: each starts where the one before
        // ends, so they must be walked in this order.
        int names = Index(headerSize, "Name");
        var (topDicts, topCount) = Items(names, "Top DICT");
        if (topCount == 0) throw FontTables.Fail("the CFF table has no Top DICT");
        int strings = Index(topDicts.End, "String");
        Index(strings, "Global Subr");

        var (top, topEnd) = Item(topDicts.Start, 0);
        var values = Dict(top, topEnd, "Top DICT");
        // Dict stores a two-byte operator 12 n as 0x100 | n, so this is 12 6. A DICT without the
        // entry passes, since type 2 is the default.
        if (values.TryGetValue(0x106, out var type) && type[0] != 2) throw FontTables.Fail($"the CFF charstrings are of type {type[0]}; only type 2 can be drawn");
        int charStrings = Offset(values, 17, "CharStrings");
        if (charStrings == 0) throw FontTables.Fail("the CFF Top DICT gives no CharStrings");
        var (glyphs, glyphCount) = Items(charStrings, "CharStrings");
        _ = glyphs;
        // More charstrings than glyphs is accepted; fewer would leave the highest glyph numbers
        // without an outline.
        if (glyphCount < r.GlyphCount) throw FontTables.Fail($"the CFF table holds {glyphCount} charstrings for {r.GlyphCount} glyphs");
        Private(values, "Top DICT");

        // Offset gives 0 for a missing entry, and without an FDArray the Private DICT of the Top
        // DICT is the only one to check.
        int fdArray = Offset(values, 0x124, "FDArray");
        if (fdArray == 0) return;
        int fdSelect = Offset(values, 0x125, "FDSelect");
        if (fdSelect == 0) throw FontTables.Fail("the CFF font has an FDArray but no FDSelect");
        var (dicts, dictCount) = Items(fdArray, "FDArray");
        for (int i = 0; i < dictCount; i++)
        {
            var (at, end) = Item(dicts.Start, i);
            Private(Dict(at, end, $"font DICT {i}"), $"font DICT {i}");
        }
        FdSelect(fdSelect, dictCount);
    }

    /// <summary>
    /// Checks the Private DICT that a Top DICT or font DICT points to, and its local subroutines.
    /// The entry's operands are the size first, then the offset; no entry, or a zero in either,
    /// counts as having none.
    /// </summary>
    private void Private(Dictionary<int, int[]> dict, string owner)
    {
        if (!dict.TryGetValue(18, out var loc)) return;
        // An operator without operands is stored as a single 0, so it fails here before the second
        // element is read.
        if (loc.Length < 2) throw FontTables.Fail($"the CFF {owner}'s Private entry needs a size and an offset");
        int size = loc[0], offset = loc[1];
        if (size == 0 || offset == 0) return;
        // The sum is taken as a long so that two large values cannot wrap round to a small one.
        if (size < 0 || offset < 0 || (long)offset + size > _length) throw FontTables.Fail($"the CFF {owner}'s Private DICT lies outside the CFF table");
        var values = Dict(offset, offset + size, $"{owner}'s Private DICT");
        if (values.TryGetValue(19, out var subrs) && subrs[0] != 0)
        {
            // Subrs is counted from the start of the Private DICT, not of the table: a DICT at
            // 1000 with Subrs 50 has its INDEX at 1050.
            if (subrs[0] < 0 || (long)offset + subrs[0] >= _length) throw FontTables.Fail($"the CFF {owner}'s Subrs lie outside the CFF table");
            Index(offset + subrs[0], $"{owner}'s Subrs");
        }
    }

    /// <summary>
    /// Checks that the font DICT numbers given to glyphs exist. Format 0 holds one byte per glyph;
    /// format 3 holds ranges of three bytes, a first glyph and a DICT number.
    /// </summary>
    private void FdSelect(int at, int dictCount)
    {
        int format = Byte(at);
        int glyphs = r.GlyphCount;
        if (format == 0)
        {
            Need(at + 1L + glyphs, "FDSelect");
            for (int g = 0; g < glyphs; g++) Fd(Byte(at + 1 + g), dictCount);
            return;
        }
        if (format != 3) throw FontTables.Fail($"the CFF FDSelect has format {format}; only 0 and 3 are read");
        Need(at + 3L, "FDSelect");
        int ranges = Word(at + 1);
        // Three bytes of format and count, three per range, and the two-byte end marker after the
        // last: 4 ranges need 17 bytes.
        Need(at + 3L + 3L * ranges + 2, "FDSelect");
        int previous = -1;
        for (int i = 0; i < ranges; i++)
        {
            int first = Word(at + 3 + 3 * i);
            // Starting previous at -1 lets range 0 begin at glyph 0, which it must, so that no
            // glyph comes before the first range.
            if (first <= previous || (i == 0 && first != 0)) throw FontTables.Fail($"the CFF FDSelect's range {i} starts out of order");
            previous = first;
            Fd(Byte(at + 5 + 3 * i), dictCount);
        }
    }

    private static void Fd(int fd, int count)
    {
        if (fd >= count) throw FontTables.Fail($"the CFF FDSelect names font DICT {fd}, but there are {count}");
    }

    // An INDEX: a count, an offset size, count + 1 offsets from 1 upwards, then the data; returns where it ends.
    private int Index(int at, string what) => Items(at, what).Index.End;

    /// <summary>
    /// Checks an INDEX and returns its bounds, the end exclusive, with its item count. With a count
    /// of 2 and 1-byte offsets at position 100, the offsets lie at 103 to 105 and dataStart is 105;
    /// offset 1 then means byte 106, and a last offset of 5 ends the INDEX at 110.
    /// </summary>
    private ((int Start, int End) Index, int Count) Items(int at, string what)
    {
        Need(at + 2L, what);
        int count = Word(at);
        // An empty INDEX is just its two-byte count, with no offset size to read.
        if (count == 0) return ((at, at + 2), 0);
        Need(at + 3L, what);
        int size = Byte(at + 2);
        if (size is < 1 or > 4) throw FontTables.Fail($"the CFF {what} INDEX has offsets of {size} bytes");
        long dataStart = at + 3L + (long)(count + 1) * size - 1;
        // The whole offset array must fit before the loop reads it.
        Need(dataStart + 1, what);
        long previous = 1;
        for (int i = 0; i <= count; i++)
        {
            long offset = OffsetAt(at + 3 + i * size, size);
            // Equal neighbours are allowed and mean an empty item. As offsets never go down, the
            // last is the largest, and the one check after the loop covers the data of all items.
            if ((i == 0 && offset != 1) || offset < previous) throw FontTables.Fail($"the CFF {what} INDEX's offsets are out of order");
            previous = offset;
        }
        Need(dataStart + previous, what);
        return ((at, (int)(dataStart + previous)), count);
    }

    /// <summary>
    /// The bounds of item i, end exclusive. It checks nothing itself: Items must have accepted the
    /// INDEX, and i must be below its count.
    /// </summary>
    private (int Start, int End) Item(int index, int i)
    {
        int size = Byte(index + 2);
        int count = Word(index);
        int dataStart = index + 3 + (count + 1) * size - 1;
        return (dataStart + (int)OffsetAt(index + 3 + i * size, size), dataStart + (int)OffsetAt(index + 3 + (i + 1) * size, size));
    }

    /// <summary>
    /// Big-endian, 1 to 4 bytes; a long keeps a 4-byte offset with its top bit set positive, so the
    /// range checks catch it.
    /// </summary>
    private long OffsetAt(int at, int size)
    {
        long value = 0;
        for (int k = 0; k < size; k++) value = value << 8 | (uint)Byte(at + k);
        return value;
    }

    // A DICT's operators and their integer operands (reals count as 0: none of the entries read here is one).
    private Dictionary<int, int[]> Dict(int at, int end, string what)
    {
        var values = new Dictionary<int, int[]>();
        var operands = new List<int>();
        int p = at;
        while (p < end)
        {
            int b0 = Byte(p);
            if (b0 <= 21)
            {
                int op = b0;
                if (b0 == 12)
                {
                    // Byte 12 is an escape: the operator is in the next byte, which must still
                    // belong to this DICT.
                    if (p + 1 >= end) throw FontTables.Fail($"the CFF {what} ends inside an operator");
                    op = 0x100 | Byte(p + 1);
                    p++;
                }
                p++;
                // Operands come before their operator. The array is never empty, so callers may
                // read element 0; a repeated operator replaces the earlier one.
                values[op] = operands.Count > 0 ? [.. operands] : [0];
                operands.Clear();
                continue;
            }
            // Length of the number including its first byte. The 0 for 30 only marks a real, whose
            // length is found by scanning; 22 to 27, 31 and 255 give -1.
            int length = b0 switch { 28 => 3, 29 => 5, >= 32 and <= 246 => 1, >= 247 and <= 254 => 2, 30 => 0, _ => -1 };
            if (length < 0) throw FontTables.Fail($"the CFF {what} holds the reserved byte {b0}");
            if (b0 == 30)
            {
                // A real: nibbles up to the terminating 0xF.
                p++;
                while (p < end && (Byte(p) & 0x0F) != 0x0F && (Byte(p) >> 4) != 0x0F) p++;
                if (p >= end) throw FontTables.Fail($"the CFF {what} ends inside a number");
                p++;
                operands.Add(0);
                continue;
            }
            if (p + length > end) throw FontTables.Fail($"the CFF {what} ends inside a number");
            // One byte gives -107 to 107 (139 is 0). Two bytes go on from there: 247 0 is 108, 250
            // 255 is 1131, 251 0 is -108 and 254 255 is -1131.
            operands.Add(b0 switch
            {
                28 => (short)Word(p + 1),
                29 => (int)r.U32(_base + p + 1),
                <= 246 => b0 - 139,
                <= 250 => (b0 - 247) * 256 + Byte(p + 1) + 108,
                _ => -(b0 - 251) * 256 - Byte(p + 1) - 108,
            });
            p += length;
        }
        return values;
    }

    /// <summary>
    /// An offset entry of a DICT, or 0 if it is absent. A value returned is inside the table, so
    /// the first byte there can be read without Need.
    /// </summary>
    private int Offset(Dictionary<int, int[]> dict, int op, string what)
    {
        if (!dict.TryGetValue(op, out var v)) return 0;
        if (v[0] < 0 || v[0] >= _length) throw FontTables.Fail($"the CFF {what} offset {v[0]} lies outside the CFF table");
        return v[0];
    }

    /// <summary>
    /// The end is exclusive, so equal to the length still fits; callers add in long to keep the sum
    /// from wrapping.
    /// </summary>
    private void Need(long end, string what)
    {
        if (end > _length) throw FontTables.Fail($"the CFF {what} runs past the end of the CFF table");
    }

    /// <summary>
    /// Byte and Word do not look at the table's length; the caller must have bounded the position
    /// first.
    /// </summary>
    private int Byte(int at) => r.U8(_base + at);

    private int Word(int at) => r.U16(_base + at);
}
