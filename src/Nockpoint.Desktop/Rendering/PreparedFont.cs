namespace Nockpoint.Desktop.Rendering;

/// <summary>The game's font rasterised at its first bake sizes but not yet uploaded: what <see cref="DesktopFont.Prepare"/> makes off the window's thread.</summary>
internal sealed class PreparedFont(string path, int[] sizes, HashSet<int> codepoints, GlyphSheet[] sheets) : IDisposable
{
    public string Path { get; } = path;

    public int[] Sizes { get; } = sizes;

    public HashSet<int> Codepoints { get; } = codepoints;

    /// <summary>One sheet for each of the first sizes of <see cref="Sizes"/>, in their order.</summary>
    public GlyphSheet[] Sheets { get; } = sheets;

    public void Dispose()
    {
        foreach (var sheet in Sheets) sheet?.Dispose();
    }
}
