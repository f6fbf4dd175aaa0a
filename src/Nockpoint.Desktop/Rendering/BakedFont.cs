using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// The font baked at one pixel size into a texture atlas. Draws and measures glyph by glyph from its own
/// code point table, so a draw call neither marshals the string nor searches raylib's glyph list. The glyphs are
/// rasterised without a window (<see cref="GlyphSheet"/>, on any thread); only the upload needs one.
/// </summary>
internal sealed unsafe class BakedFont : IDisposable
{
    private readonly Texture2D _texture;
    private readonly int _pixelSize;
    private readonly int _padding;
    private readonly Dictionary<int, int> _glyphIndex;
    private readonly Rectangle[] _recs;
    private readonly GlyphInfo[] _glyphs;
    private readonly int _fallback;
    private readonly Action<int> _onMissing;
    private bool _unloaded;

    private BakedFont(GlyphSheet sheet, Texture2D texture, Action<int> onMissing)
    {
        _texture = texture;
        _pixelSize = sheet.PixelSize;
        _padding = sheet.Padding;
        _onMissing = onMissing;
        int n = sheet.Count;
        _recs = new Rectangle[n];
        _glyphs = new GlyphInfo[n];
        _glyphIndex = new Dictionary<int, int>(n);
        for (int i = 0; i < n; i++)
        {
            _recs[i] = sheet.Recs[i];
            _glyphs[i] = sheet.Glyphs[i] with { Image = default };
            _glyphIndex.TryAdd(sheet.Glyphs[i].Value, i);
        }
        _fallback = _glyphIndex.TryGetValue('?', out int q) ? q : 0;
    }

    /// <summary>The size the glyphs were rasterised at, in pixels.</summary>
    public int PixelSize => _pixelSize;

    public int GlyphCount => _recs.Length;

    /// <summary>Size of the glyph atlas texture in pixels.</summary>
    public (int Width, int Height) AtlasSize => (_texture.Width, _texture.Height);

    /// <summary>Bakes the font file at <paramref name="path"/> at <paramref name="pixelSize"/> with these code points, filtered bilinearly.</summary>
    /// <exception cref="InvalidDataException">The file is missing or raylib could not read it as a single font.</exception>
    public static BakedFont Load(string path, int pixelSize, int[] codepoints, Action<int> onMissing)
    {
        using var sheet = GlyphSheet.Rasterise(GlyphSheet.ReadFile(path), path, pixelSize, codepoints);
        return Upload(sheet, onMissing);
    }

    /// <summary>Makes the atlas texture of a rasterised sheet (needs the window) and frees the sheet's memory.</summary>
    public static BakedFont Upload(GlyphSheet sheet, Action<int> onMissing)
    {
        var texture = Raylib.LoadTextureFromImage(sheet.Atlas);
        if (texture.Id == 0) throw new InvalidOperationException($"could not make the {sheet.PixelSize} px font texture");
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var font = new BakedFont(sheet, texture, onMissing);
        sheet.Dispose();
        return font;
    }

    /// <summary>Draws one or more lines with the top-left corner at <paramref name="position"/>; <paramref name="size"/> in pixels.</summary>
    public void Draw(string text, Vector2 position, float size, RColor tint)
    {
        float scale = size / _pixelSize;
        float pad = _padding;
        float x = 0, y = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = FontCodepoints.Next(text, ref i);
            if (cp == '\n')
            {
                x = 0;
                y += size * LineSpacing;
                continue;
            }
            int g = Index(cp);
            ref readonly var rec = ref _recs[g];
            ref readonly var glyph = ref _glyphs[g];
            if (cp != ' ' && cp != '\t')
            {
                var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                var dest = new Rectangle(
                    position.X + x + (glyph.OffsetX - pad) * scale,
                    position.Y + y + (glyph.OffsetY - pad) * scale,
                    source.Width * scale,
                    source.Height * scale);
                Raylib.DrawTexturePro(_texture, source, dest, Vector2.Zero, 0f, tint);
            }
            x += Advance(g) * scale;
        }
    }

    /// <summary>Width of the widest line and the height of all lines, in pixels at <paramref name="size"/>.</summary>
    public Vector2 Measure(string text, float size)
    {
        float scale = size / _pixelSize;
        float width = 0, widest = 0;
        int lines = 1;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = FontCodepoints.Next(text, ref i);
            if (cp == '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0;
                lines++;
                continue;
            }
            width += Advance(Index(cp)) * scale;
        }
        return new Vector2(MathF.Max(widest, width), size + (lines - 1) * size * LineSpacing);
    }

    public bool Contains(int codepoint) => _glyphIndex.ContainsKey(codepoint);

    private const float LineSpacing = 1.15f;

    private float Advance(int g) => _glyphs[g].AdvanceX != 0 ? _glyphs[g].AdvanceX : _recs[g].Width;

    private int Index(int cp)
    {
        if (_glyphIndex.TryGetValue(cp, out int g)) return g;
        if (FontCodepoints.IsDrawable(cp)) _onMissing(cp);
        return _fallback;
    }

    public void Dispose()
    {
        if (_unloaded) return;
        _unloaded = true;
        Raylib.UnloadTexture(_texture);
    }
}
