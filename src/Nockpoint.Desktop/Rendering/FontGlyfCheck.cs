/*
 * Checks the outlines of a TrueType font without drawing them, throwing an InvalidDataException at
 * the first that does not fit. Run first turns loca into _starts, then passes each glyph to Glyph,
 * which needs those offsets. Glyph sends simple outlines to Simple, which adds up the bytes their
 * flags ask for, and composites to Composite, which calls Glyph again for each component. The
 * marks in _state are shared by the whole walk, to stop loops and repeated work.
 */
namespace Nockpoint.Desktop.Rendering;

/// <summary>TrueType outlines: loca's offsets inside glyf, each glyph's points and components inside its own bytes.</summary>
internal sealed class FontGlyfCheck(FontTables r, int locaFormat)
{
    /// <summary>
    /// Bounds the recursion between Glyph and Composite: depth 16 is still accepted, 17 is refused.
    /// </summary>
    private const int MaxComponentDepth = 16;

    private readonly (int Offset, int Length) _glyf = r.Table("glyf", 0);
    private int[] _starts = [];
    /// <summary>
    /// Per glyph: 0 not visited, 1 being walked, 2 checked.
    /// </summary>
    private byte[] _state = [];

    public void Run()
    {
        int n = r.GlyphCount;
        int entry = locaFormat == 0 ? 2 : 4;
        // One entry more than there are glyphs: glyph i ends where entry i + 1 starts.
        var loca = r.Table("loca", (n + 1) * entry);
        _starts = new int[n + 1];
        for (int i = 0; i <= n; i++)
        {
            // The short format stores half the offset, so an entry of 100 means byte 200.
            long value = locaFormat == 0 ? 2L * r.U16(loca.Offset + 2 * i) : r.U32(loca.Offset + 4 * i);
            if (value > _glyf.Length) throw FontTables.Fail($"loca puts glyph {i} at byte {value}, past the end of glyf ({_glyf.Length} bytes)");
            // Keeps lengths from being negative; two equal offsets are an empty glyph.
            if (i > 0 && value < _starts[i - 1]) throw FontTables.Fail($"loca's offsets go back at entry {i}");
            _starts[i] = (int)value;
        }
        _state = new byte[n];
        for (int g = 0; g < n; g++) Glyph(g, 0);
    }

    private void Glyph(int g, int depth)
    {
        if (_state[g] == 2) return;
        // Meeting a glyph still marked 1 means that it contains itself, directly or through
        // others.
        if (_state[g] == 1 || depth > MaxComponentDepth) throw FontTables.Fail($"glyph {g} is built from itself");
        _state[g] = 1;
        int length = _starts[g + 1] - _starts[g];
        if (length > 0)
        {
            if (length < 10) throw FontTables.Fail($"glyph {g} is {length} bytes, too short for its header");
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
            // Contour ends are point indexes that must rise: ends of 3 and 7 make 8 points.
            if (last + 1 <= points) throw FontTables.Fail($"glyph {g}'s contours end out of order");
            points = last + 1;
        }
        // Skips the instruction length and the instructions. This may step past the end, which the
        // checks below catch before anything is read there.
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
            // A repeat may claim more points than remain; only those left take coordinate bytes.
            repeat = Math.Min(repeat, points - read);
            // A short x takes one byte, an x equal to the previous one none, any other two; y
            // works the same with its own flags.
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
            if (component >= r.GlyphCount) throw FontTables.Fail($"glyph {g} is built from glyph {component}, but the font has {r.GlyphCount}");
            // The two arguments take four bytes as words or two as bytes; after them come one, two
            // or four scale values of two bytes, or none.
            p += 4 + ((flags & 1) != 0 ? 4 : 2);
            p += (flags & 8) != 0 ? 2 : (flags & 64) != 0 ? 4 : (flags & 128) != 0 ? 8 : 0;
            // Bounds this component's record before the recursion; flag 32 says that another
            // follows.
            if (p > end) throw Broken(g);
            Glyph(component, depth + 1);
        }
        while ((flags & 32) != 0);
    }

    private static InvalidDataException Broken(int g) => FontTables.Fail($"glyph {g}'s outline runs past its end");
}
