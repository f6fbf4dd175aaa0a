namespace Nockpoint.Desktop.Rendering;

/// <summary>The game's font rasterised at each bake size but not yet uploaded: what <see cref="DesktopFont.Prepare"/> makes off the window's thread.</summary>
internal sealed class PreparedFont(string path, int[] sizes, HashSet<int> codepoints, GlyphSheet[] sheets) : IDisposable
{
    public string Path { get; } = path;

    public int[] Sizes { get; } = sizes;

    public HashSet<int> Codepoints { get; } = codepoints;

    /// <summary>One sheet per size, in the order of <see cref="Sizes"/>.</summary>
    public GlyphSheet[] Sheets { get; } = sheets;

    public void Dispose()
    {
        foreach (var sheet in Sheets) sheet?.Dispose();
    }
}
