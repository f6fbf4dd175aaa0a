using Raylib_cs;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// A font's glyphs rasterised at one pixel size and packed into an atlas image, in memory only: this needs no window,
/// so the host makes it on another thread while the window opens. <see cref="BakedFont.Upload"/> turns it into a texture.
/// </summary>
internal sealed unsafe class GlyphSheet : IDisposable
{
    // raylib's own spacing between glyphs in an atlas, so bilinear filtering never bleeds a neighbour in.
    private const int GlyphPadding = 4;

    private GlyphSheet(int pixelSize, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        PixelSize = pixelSize;
        Count = count;
        Glyphs = glyphs;
        Recs = recs;
        Atlas = atlas;
    }

    public int PixelSize { get; }

    public int Padding => GlyphPadding;

    /// <summary>Glyphs in the sheet: one per code point asked for, blank for those the file does not have.</summary>
    public int Count { get; }

    public GlyphInfo* Glyphs { get; private set; }

    public Rectangle* Recs { get; private set; }

    public Image Atlas { get; private set; }

    /// <exception cref="InvalidDataException">The file is missing.</exception>
    public static byte[] ReadFile(string path)
    {
        if (!File.Exists(path)) throw new InvalidDataException($"font file {path} is missing");
        return File.ReadAllBytes(path);
    }

    /// <exception cref="InvalidDataException">The bytes are not a single TrueType or OpenType font.</exception>
    public static GlyphSheet Rasterise(byte[] file, string path, int pixelSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, points, codepoints.Length, FontType.Default);
        }
        if (glyphs == null) throw new InvalidDataException($"font file {path} could not be read as a single TrueType or OpenType font");
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, pixelSize, GlyphPadding, 0);
        return new GlyphSheet(pixelSize, codepoints.Length, glyphs, recs, atlas);
    }

    public void Dispose()
    {
        if (Glyphs == null) return;
        Raylib.UnloadFontData(Glyphs, Count);
        Raylib.MemFree(Recs);
        Raylib.UnloadImage(Atlas);
        Glyphs = null;
        Recs = null;
        Atlas = default;
    }
}
