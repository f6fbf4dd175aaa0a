using System.Buffers.Binary;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// Checks a TrueType or OpenType file before raylib reads it. Raylib's reader (stb_truetype) trusts every offset
/// and count it finds, so a cut or damaged file reads past its end and kills the process; this walks the same
/// structures it walks (the table directory, head, hhea, maxp, hmtx, cmap, then loca and glyf or the CFF
/// INDEXes, DICTs and FDSelect) and refuses the file while that is still a message.
/// </summary>
public static class FontFileCheck
{
    /// <exception cref="InvalidDataException">The file is not a font that can be read safely; the message says what is wrong.</exception>
    public static void Check(byte[] font) => new Reader(font).Check();

    private sealed class Reader(byte[] data)
    {
        private readonly Dictionary<string, (int Offset, int Length)> _tables = new(StringComparer.Ordinal);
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
            if (_tables.ContainsKey("glyf")) new GlyfCheck(this, locaFormat).Run();
            else if (_tables.ContainsKey("CFF ")) new CffCheck(this).Run();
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
            if (12L + 16L * count > data.Length) throw Fail($"its directory of {count} tables runs past the end of the file");
            for (int i = 0; i < count; i++)
            {
                int entry = 12 + 16 * i;
                string tag = System.Text.Encoding.ASCII.GetString(data, entry, 4);
                uint offset = U32(entry + 8), length = U32(entry + 12);
                if ((ulong)offset + length > (ulong)data.Length)
                    throw Fail($"table '{tag}' (bytes {offset} to {(ulong)offset + length}) runs past the end of the file ({data.Length} bytes): the file is cut short or damaged");
                _tables.TryAdd(tag, ((int)offset, (int)length));
            }
        }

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
            if (longMetrics == 0 || longMetrics > _glyphCount)
                throw Fail($"hhea counts {longMetrics} horizontal metrics for {_glyphCount} glyphs");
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
                if (offset + 2L > cmap.Length) throw Fail($"cmap encoding {i} points past the end of the table");
                new CmapCheck(this, cmap.Offset + (int)offset, cmap.Offset + cmap.Length).Run();
            }
            if (!unicode) throw Fail("the cmap table has no Unicode encoding");
        }

        public (int Offset, int Length) Table(string tag, int minLength)
        {
            if (!_tables.TryGetValue(tag, out var table)) throw Fail($"the required table '{tag}' is missing");
            if (table.Length < minLength) throw Fail($"the {tag.TrimEnd()} table is {table.Length} bytes, shorter than its {minLength}");
            return table;
        }

        public int U8(int at) => data[at];

        public int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

        public int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));

        public uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));

        public static InvalidDataException Fail(string problem) => new(problem);
    }

    /// <summary>A cmap subtable of a format stb_truetype looks glyphs up in: every read inside it, every glyph it names real.</summary>
    private readonly struct CmapCheck(Reader r, int start, int cmapEnd)
    {
        public void Run()
        {
            int format = r.U16(start);
            switch (format)
            {
                case 0:
                    Within(start + 6L + 256);
                    for (int c = 0; c < 256; c++) Glyph(r.U8(start + 6 + c), c);
                    break;
                case 4:
                    Format4();
                    break;
                case 6:
                {
                    Within(start + 10L);
                    int first = r.U16(start + 6), count = r.U16(start + 8);
                    Within(start + 10L + 2L * count);
                    for (int i = 0; i < count; i++) Glyph(r.U16(start + 10 + 2 * i), first + i);
                    break;
                }
                case 12:
                case 13:
                    Groups(format);
                    break;
                // Other formats map nothing in stb_truetype, which is harmless.
            }
        }

        private void Format4()
        {
            Within(start + 14L);
            int length = r.U16(start + 2);
            int end = start + length;
            Within(end);
            int segX2 = r.U16(start + 6);
            if (segX2 == 0 || segX2 % 2 != 0) throw Reader.Fail($"a cmap format 4 subtable has {segX2 / 2.0} segments");
            int segments = segX2 / 2;
            // The binary search is steered by these three, so they must be exactly what the segment count implies.
            int range = 2 * (1 << (int)Math.Log2(segments));
            if (r.U16(start + 8) != range || r.U16(start + 10) != (int)Math.Log2(range / 2) || r.U16(start + 12) != segX2 - range)
                throw Reader.Fail("a cmap format 4 subtable's search fields do not match its segment count");
            int ends = start + 14, starts = ends + segX2 + 2, deltas = starts + segX2, rangeOffsets = deltas + segX2;
            if (rangeOffsets + (long)segX2 > end) throw Reader.Fail("a cmap format 4 subtable's segments run past its end");
            int previousEnd = -1;
            for (int s = 0; s < segments; s++)
            {
                int last = r.U16(ends + 2 * s), first = r.U16(starts + 2 * s);
                if (first > last || first <= previousEnd) throw Reader.Fail($"cmap format 4 segment {s} ({first} to {last}) is out of order");
                previousEnd = last;
                int delta = r.S16(deltas + 2 * s);
                int rangeOffset = r.U16(rangeOffsets + 2 * s);
                int at = rangeOffsets + 2 * s + rangeOffset;
                if (rangeOffset != 0 && at + 2L * (last - first) + 2 > end)
                    throw Reader.Fail($"cmap format 4 segment {s} looks its glyphs up past the end of the subtable");
                for (int c = first; c <= last; c++)
                {
                    if (c == 0xFFFF) break;
                    // stb_truetype uses a looked-up glyph as it stands, without the delta.
                    Glyph(rangeOffset == 0 ? (c + delta) & 0xFFFF : r.U16(at + 2 * (c - first)), c);
                }
            }
        }

        private void Groups(int format)
        {
            Within(start + 16L);
            uint count = r.U32(start + 12);
            if (start + 16L + 12L * count > Math.Min(start + (long)r.U32(start + 4), cmapEnd))
                throw Reader.Fail($"a cmap format {format} subtable's {count} groups run past its end");
            for (int g = 0; g < count; g++)
            {
                int at = start + 16 + 12 * g;
                uint first = r.U32(at), last = r.U32(at + 4), glyph = r.U32(at + 8);
                if (first > last) throw Reader.Fail($"cmap group {g} runs from {first} down to {last}");
                ulong highest = format == 12 ? glyph + (ulong)(last - first) : glyph;
                if (highest >= (ulong)r.GlyphCount) throw Reader.Fail($"cmap group {g} names glyph {highest}, but the font has {r.GlyphCount}");
            }
        }

        private void Within(long end)
        {
            if (end > cmapEnd) throw Reader.Fail("a cmap subtable runs past the end of the cmap table");
        }

        private void Glyph(int glyph, int codepoint)
        {
            if (glyph >= r.GlyphCount) throw Reader.Fail($"cmap maps U+{codepoint:X4} to glyph {glyph}, but the font has {r.GlyphCount}");
        }
    }

    /// <summary>TrueType outlines: loca's offsets inside glyf, each glyph's points and components inside its own bytes.</summary>
    private sealed class GlyfCheck(Reader r, int locaFormat)
    {
        private const int MaxComponentDepth = 16;

        private readonly (int Offset, int Length) _glyf = r.Table("glyf", 0);
        private int[] _starts = [];
        private byte[] _state = [];

        public void Run()
        {
            int n = r.GlyphCount;
            int entry = locaFormat == 0 ? 2 : 4;
            var loca = r.Table("loca", (n + 1) * entry);
            _starts = new int[n + 1];
            for (int i = 0; i <= n; i++)
            {
                long value = locaFormat == 0 ? 2L * r.U16(loca.Offset + 2 * i) : r.U32(loca.Offset + 4 * i);
                if (value > _glyf.Length) throw Reader.Fail($"loca puts glyph {i} at byte {value}, past the end of glyf ({_glyf.Length} bytes)");
                if (i > 0 && value < _starts[i - 1]) throw Reader.Fail($"loca's offsets go back at entry {i}");
                _starts[i] = (int)value;
            }
            _state = new byte[n];
            for (int g = 0; g < n; g++) Glyph(g, 0);
        }

        private void Glyph(int g, int depth)
        {
            if (_state[g] == 2) return;
            if (_state[g] == 1 || depth > MaxComponentDepth) throw Reader.Fail($"glyph {g} is built from itself");
            _state[g] = 1;
            int length = _starts[g + 1] - _starts[g];
            if (length > 0)
            {
                if (length < 10) throw Reader.Fail($"glyph {g} is {length} bytes, too short for its header");
                int at = _glyf.Offset + _starts[g], end = at + length;
                int contours = r.S16(at);
                if (contours >= 0) Simple(g, at, end, contours);
                else Composite(g, at, end, depth);
            }
            _state[g] = 2;
        }

        private void Simple(int g, int at, int end, int contours)
        {
            long p = at + 10L + 2L * contours;
            if (p + 2 > end) throw Broken(g);
            int points = 0;
            for (int c = 0; c < contours; c++)
            {
                int last = r.U16(at + 10 + 2 * c);
                if (last + 1 <= points) throw Reader.Fail($"glyph {g}'s contours end out of order");
                points = last + 1;
            }
            p += 2 + r.U16((int)p);
            long xBytes = 0, yBytes = 0;
            for (int read = 0; read < points;)
            {
                if (p >= end) throw Broken(g);
                int flags = r.U8((int)p++);
                int repeat = 1;
                if ((flags & 8) != 0)
                {
                    if (p >= end) throw Broken(g);
                    repeat += r.U8((int)p++);
                }
                repeat = Math.Min(repeat, points - read);
                xBytes += repeat * ((flags & 2) != 0 ? 1 : (flags & 16) != 0 ? 0 : 2);
                yBytes += repeat * ((flags & 4) != 0 ? 1 : (flags & 32) != 0 ? 0 : 2);
                read += repeat;
            }
            if (p + xBytes + yBytes > end) throw Broken(g);
        }

        private void Composite(int g, int at, int end, int depth)
        {
            long p = at + 10L;
            int flags;
            do
            {
                if (p + 4 > end) throw Broken(g);
                flags = r.U16((int)p);
                int component = r.U16((int)p + 2);
                if (component >= r.GlyphCount) throw Reader.Fail($"glyph {g} is built from glyph {component}, but the font has {r.GlyphCount}");
                p += 4 + ((flags & 1) != 0 ? 4 : 2);
                p += (flags & 8) != 0 ? 2 : (flags & 64) != 0 ? 4 : (flags & 128) != 0 ? 8 : 0;
                if (p > end) throw Broken(g);
                Glyph(component, depth + 1);
            }
            while ((flags & 32) != 0);
        }

        private static InvalidDataException Broken(int g) => Reader.Fail($"glyph {g}'s outline runs past its end");
    }

    /// <summary>CFF outlines: the INDEXes and DICTs stb_truetype reads, each inside the CFF table.</summary>
    private sealed class CffCheck(Reader r)
    {
        private readonly int _base = r.Table("CFF ", 4).Offset;
        private readonly int _length = r.Table("CFF ", 4).Length;

        public void Run()
        {
            int headerSize = r.U8(_base + 2);
            if (headerSize < 4 || headerSize >= _length) throw Reader.Fail($"the CFF header claims {headerSize} bytes");
            int names = Index(headerSize, "Name");
            var (topDicts, topCount) = Items(names, "Top DICT");
            if (topCount == 0) throw Reader.Fail("the CFF table has no Top DICT");
            int strings = Index(topDicts.End, "String");
            Index(strings, "Global Subr");

            var (top, topEnd) = Item(topDicts.Start, 0);
            var values = Dict(top, topEnd, "Top DICT");
            if (values.TryGetValue(0x106, out var type) && type[0] != 2) throw Reader.Fail($"the CFF charstrings are of type {type[0]}; only type 2 can be drawn");
            int charStrings = Offset(values, 17, "CharStrings");
            if (charStrings == 0) throw Reader.Fail("the CFF Top DICT gives no CharStrings");
            var (glyphs, glyphCount) = Items(charStrings, "CharStrings");
            _ = glyphs;
            if (glyphCount < r.GlyphCount) throw Reader.Fail($"the CFF table holds {glyphCount} charstrings for {r.GlyphCount} glyphs");
            Private(values, "Top DICT");

            int fdArray = Offset(values, 0x124, "FDArray");
            if (fdArray == 0) return;
            int fdSelect = Offset(values, 0x125, "FDSelect");
            if (fdSelect == 0) throw Reader.Fail("the CFF font has an FDArray but no FDSelect");
            var (dicts, dictCount) = Items(fdArray, "FDArray");
            for (int i = 0; i < dictCount; i++)
            {
                var (at, end) = Item(dicts.Start, i);
                Private(Dict(at, end, $"font DICT {i}"), $"font DICT {i}");
            }
            FdSelect(fdSelect, dictCount);
        }

        private void Private(Dictionary<int, int[]> dict, string owner)
        {
            if (!dict.TryGetValue(18, out var loc)) return;
            if (loc.Length < 2) throw Reader.Fail($"the CFF {owner}'s Private entry needs a size and an offset");
            int size = loc[0], offset = loc[1];
            if (size == 0 || offset == 0) return;
            if (size < 0 || offset < 0 || (long)offset + size > _length) throw Reader.Fail($"the CFF {owner}'s Private DICT lies outside the CFF table");
            var values = Dict(offset, offset + size, $"{owner}'s Private DICT");
            if (values.TryGetValue(19, out var subrs) && subrs[0] != 0)
            {
                if (subrs[0] < 0 || (long)offset + subrs[0] >= _length) throw Reader.Fail($"the CFF {owner}'s Subrs lie outside the CFF table");
                Index(offset + subrs[0], $"{owner}'s Subrs");
            }
        }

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
            if (format != 3) throw Reader.Fail($"the CFF FDSelect has format {format}; only 0 and 3 are read");
            Need(at + 3L, "FDSelect");
            int ranges = Word(at + 1);
            Need(at + 3L + 3L * ranges + 2, "FDSelect");
            int previous = -1;
            for (int i = 0; i < ranges; i++)
            {
                int first = Word(at + 3 + 3 * i);
                if (first <= previous || (i == 0 && first != 0)) throw Reader.Fail($"the CFF FDSelect's range {i} starts out of order");
                previous = first;
                Fd(Byte(at + 5 + 3 * i), dictCount);
            }
        }

        private static void Fd(int fd, int count)
        {
            if (fd >= count) throw Reader.Fail($"the CFF FDSelect names font DICT {fd}, but there are {count}");
        }

        // An INDEX: a count, an offset size, count + 1 offsets from 1 upwards, then the data; returns where it ends.
        private int Index(int at, string what) => Items(at, what).Index.End;

        private ((int Start, int End) Index, int Count) Items(int at, string what)
        {
            Need(at + 2L, what);
            int count = Word(at);
            if (count == 0) return ((at, at + 2), 0);
            Need(at + 3L, what);
            int size = Byte(at + 2);
            if (size is < 1 or > 4) throw Reader.Fail($"the CFF {what} INDEX has offsets of {size} bytes");
            long dataStart = at + 3L + (long)(count + 1) * size - 1;
            Need(dataStart + 1, what);
            long previous = 1;
            for (int i = 0; i <= count; i++)
            {
                long offset = OffsetAt(at + 3 + i * size, size);
                if ((i == 0 && offset != 1) || offset < previous) throw Reader.Fail($"the CFF {what} INDEX's offsets are out of order");
                previous = offset;
            }
            Need(dataStart + previous, what);
            return ((at, (int)(dataStart + previous)), count);
        }

        private (int Start, int End) Item(int index, int i)
        {
            int size = Byte(index + 2);
            int count = Word(index);
            int dataStart = index + 3 + (count + 1) * size - 1;
            return (dataStart + (int)OffsetAt(index + 3 + i * size, size), dataStart + (int)OffsetAt(index + 3 + (i + 1) * size, size));
        }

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
                        if (p + 1 >= end) throw Reader.Fail($"the CFF {what} ends inside an operator");
                        op = 0x100 | Byte(p + 1);
                        p++;
                    }
                    p++;
                    values[op] = operands.Count > 0 ? [.. operands] : [0];
                    operands.Clear();
                    continue;
                }
                int length = b0 switch { 28 => 3, 29 => 5, >= 32 and <= 246 => 1, >= 247 and <= 254 => 2, 30 => 0, _ => -1 };
                if (length < 0) throw Reader.Fail($"the CFF {what} holds the reserved byte {b0}");
                if (b0 == 30)
                {
                    // A real: nibbles up to the terminating 0xF.
                    p++;
                    while (p < end && (Byte(p) & 0x0F) != 0x0F && (Byte(p) >> 4) != 0x0F) p++;
                    if (p >= end) throw Reader.Fail($"the CFF {what} ends inside a number");
                    p++;
                    operands.Add(0);
                    continue;
                }
                if (p + length > end) throw Reader.Fail($"the CFF {what} ends inside a number");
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

        private int Offset(Dictionary<int, int[]> dict, int op, string what)
        {
            if (!dict.TryGetValue(op, out var v)) return 0;
            if (v[0] < 0 || v[0] >= _length) throw Reader.Fail($"the CFF {what} offset {v[0]} lies outside the CFF table");
            return v[0];
        }

        private void Need(long end, string what)
        {
            if (end > _length) throw Reader.Fail($"the CFF {what} runs past the end of the CFF table");
        }

        private int Byte(int at) => r.U8(_base + at);

        private int Word(int at) => r.U16(_base + at);
    }
}
