/*
 * Checks one cmap subtable by following the lookups its format allows, and throws an
 * InvalidDataException if a read would leave the table or a glyph number is too high. Run chooses
 * the walk by format; Within bounds the reads and Glyph checks the numbers found, while Groups
 * compares only the highest of each group. The start and cmapEnd values are positions in the whole
 * file, not in the table. FontTables must know the glyph count before this runs.
 */
namespace Nockpoint.Desktop.Rendering;

/// <summary>A cmap subtable of a format stb_truetype looks glyphs up in: every read inside it, every glyph it names real.</summary>
internal readonly struct FontCmapCheck(FontTables r, int start, int cmapEnd)
{
    public void Run()
    {
        // The caller has made sure that these two bytes are inside the table; anything further is
        // bounded below.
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
                // Two steps: the header must fit before its count can be read, and the count then
                // says how long the glyph array is.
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

    /// <summary>
    /// Segments are kept as parallel arrays of two-byte values: ends, starts, deltas and range
    /// offsets, with a two-byte gap after the ends.
    /// </summary>
    private void Format4()
    {
        Within(start + 14L);
        int length = r.U16(start + 2);
        int end = start + length;
        Within(end);
        int segX2 = r.U16(start + 6);
        if (segX2 == 0 || segX2 % 2 != 0) throw FontTables.Fail($"a cmap format 4 subtable has {segX2 / 2.0} segments");
        int segments = segX2 / 2;
        // The binary search is steered by these three, so they must be exactly what the segment count implies.
        int range = 2 * (1 << (int)Math.Log2(segments));
        // For 5 segments segX2 is 10, so range must be 8, the next field 2 (the log of 4) and the
        // last 2 (10 - 8).
        if (r.U16(start + 8) != range || r.U16(start + 10) != (int)Math.Log2(range / 2) || r.U16(start + 12) != segX2 - range)
            throw FontTables.Fail("a cmap format 4 subtable's search fields do not match its segment count");
        int ends = start + 14, starts = ends + segX2 + 2, deltas = starts + segX2, rangeOffsets = deltas + segX2;
        if (rangeOffsets + (long)segX2 > end) throw FontTables.Fail("a cmap format 4 subtable's segments run past its end");
        int previousEnd = -1;
        for (int s = 0; s < segments; s++)
        {
            int last = r.U16(ends + 2 * s), first = r.U16(starts + 2 * s);
            // Segments must rise without overlapping, or a binary search over the ends could land
            // in the wrong one.
            if (first > last || first <= previousEnd) throw FontTables.Fail($"cmap format 4 segment {s} ({first} to {last}) is out of order");
            previousEnd = last;
            int delta = r.S16(deltas + 2 * s);
            int rangeOffset = r.U16(rangeOffsets + 2 * s);
            // A range offset counts from its own place in the array, so that place is added.
            // Characters 65 to 67 then read three words, at to at + 6.
            int at = rangeOffsets + 2 * s + rangeOffset;
            if (rangeOffset != 0 && at + 2L * (last - first) + 2 > end)
                throw FontTables.Fail($"cmap format 4 segment {s} looks its glyphs up past the end of the subtable");
            for (int c = first; c <= last; c++)
            {
                // U+FFFF is not checked as a character, so a closing segment of just 0xFFFF passes
                // whatever glyph it would give.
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
        // The groups must end inside both the subtable's own length and the cmap table; the long
        // arithmetic keeps a huge count from wrapping.
        if (start + 16L + 12L * count > Math.Min(start + (long)r.U32(start + 4), cmapEnd))
            throw FontTables.Fail($"a cmap format {format} subtable's {count} groups run past its end");
        for (int g = 0; g < count; g++)
        {
            int at = start + 16 + 12 * g;
            uint first = r.U32(at), last = r.U32(at + 4), glyph = r.U32(at + 8);
            if (first > last) throw FontTables.Fail($"cmap group {g} runs from {first} down to {last}");
            // In format 12 glyphs rise along with characters, so 65 to 90 from glyph 10 ends at
            // glyph 35; in format 13 the whole group shares one glyph. Testing the highest covers
            // the group without a loop over it.
            ulong highest = format == 12 ? glyph + (ulong)(last - first) : glyph;
            if (highest >= (ulong)r.GlyphCount) throw FontTables.Fail($"cmap group {g} names glyph {highest}, but the font has {r.GlyphCount}");
        }
    }

    private void Within(long end)
    {
        if (end > cmapEnd) throw FontTables.Fail("a cmap subtable runs past the end of the cmap table");
    }

    private void Glyph(int glyph, int codepoint)
    {
        if (glyph >= r.GlyphCount) throw FontTables.Fail($"cmap maps U+{codepoint:X4} to glyph {glyph}, but the font has {r.GlyphCount}");
    }
}
