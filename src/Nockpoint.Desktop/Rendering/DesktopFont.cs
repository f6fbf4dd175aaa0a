using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// The game's font, baked at a few pixel sizes; text is drawn from the smallest bake at least as large as it
/// appears on screen (or the largest). Characters met while drawing that were never baked are drawn as "?" and
/// baked in between frames by <see cref="BakePending"/>, so a text the game did not announce shows from the next frame.
/// The glyphs can be rasterised before the window is open (<see cref="Prepare"/>); uploading them needs it.
/// </summary>
public sealed class DesktopFont : IDisposable
{
    /// <summary>Bake sizes in pixels; each is at most twice the one below it so downscaled glyphs stay crisp.</summary>
    public static readonly IReadOnlyList<int> DefaultSizes = [24, 48, 96];

    private readonly string _path;
    private readonly ILog _log;
    private readonly int[] _sizes;
    private readonly HashSet<int> _requested;
    private readonly HashSet<int> _pending = new();
    private readonly Action<int> _noteMissing;
    private BakedFont[] _bakes;

    private DesktopFont(PreparedFont prepared, ILog log)
    {
        _path = prepared.Path;
        _log = log;
        _sizes = prepared.Sizes;
        _requested = prepared.Codepoints;
        _noteMissing = NoteMissing;
        var bakes = new BakedFont[_sizes.Length];
        try
        {
            for (int i = 0; i < bakes.Length; i++) bakes[i] = BakedFont.Upload(prepared.Sheets[i], _noteMissing);
        }
        catch
        {
            foreach (var b in bakes) b?.Dispose();
            throw;
        }
        _bakes = bakes;
    }

    /// <summary>Distinct code points baked (including ones the file turned out not to have).</summary>
    public int CodepointCount => _requested.Count;

    public IReadOnlyList<int> Sizes => _sizes;

    /// <summary>Glyphs the file really had, in one bake.</summary>
    public int GlyphCount => _bakes[0].GlyphCount;

    /// <summary>The atlas of the largest bake, in pixels.</summary>
    public (int Width, int Height) LargestAtlas => _bakes[^1].AtlasSize;

    /// <summary>Loads the font file at <paramref name="path"/> with the base character set and every character of <paramref name="texts"/>.</summary>
    /// <exception cref="InvalidDataException">The file is missing or is not a font raylib can read.</exception>
    public static DesktopFont Load(string path, IEnumerable<string> texts, ILog log, IReadOnlyList<int>? sizes = null) =>
        Load(Prepare(path, texts, sizes), log);

    /// <summary>Uploads a prepared font (needs the window); the preparation's memory is freed either way.</summary>
    internal static DesktopFont Load(PreparedFont prepared, ILog log)
    {
        using (prepared) return new DesktopFont(prepared, log);
    }

    /// <summary>Rasterises the font's glyphs at every size, each on its own thread; needs no window.</summary>
    /// <exception cref="InvalidDataException">The file is missing or is not a font raylib can read.</exception>
    internal static PreparedFont Prepare(string path, IEnumerable<string> texts, IReadOnlyList<int>? sizes = null)
    {
        var set = new HashSet<int>();
        FontCodepoints.AddBase(set);
        foreach (var t in texts) FontCodepoints.AddText(set, t);
        var sorted = (sizes ?? DefaultSizes).Distinct().Order().ToArray();
        if (sorted.Length == 0 || sorted[0] <= 0) throw new ArgumentException("font sizes must be positive", nameof(sizes));
        var codepoints = Sorted(set);
        byte[] file = GlyphSheet.ReadFile(path);
        var sheets = new GlyphSheet[sorted.Length];
        try
        {
            Parallel.For(0, sorted.Length, i => sheets[i] = GlyphSheet.Rasterise(file, path, sorted[i], codepoints));
        }
        catch (AggregateException e)
        {
            foreach (var sheet in sheets) sheet?.Dispose();
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
        return new PreparedFont(path, sorted, set, sheets);
    }

    /// <summary>The bake to draw text that is <paramref name="screenPixels"/> high on screen.</summary>
    internal BakedFont Pick(float screenPixels)
    {
        var bakes = _bakes;
        for (int i = 0; i < bakes.Length; i++)
        {
            if (bakes[i].PixelSize >= screenPixels) return bakes[i];
        }
        return bakes[^1];
    }

    /// <summary>Adds the characters of a text; they are baked by the next <see cref="BakePending"/>.</summary>
    public void Require(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = FontCodepoints.Next(text, ref i);
            if (FontCodepoints.IsDrawable(cp)) NoteMissing(cp);
        }
    }

    /// <summary>Bakes again if characters were met that have not been baked yet; call between frames. True if it baked.</summary>
    public bool BakePending()
    {
        if (_pending.Count == 0) return false;
        int added = 0;
        foreach (int cp in _pending)
        {
            if (_requested.Add(cp)) added++;
        }
        _pending.Clear();
        if (added == 0) return false;

        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var old = _bakes;
        _bakes = Bake();
        foreach (var b in old) b.Dispose();
        _log.Info($"font: baked {added} more characters ({_requested.Count} in all) in {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms");
        return true;
    }

    private void NoteMissing(int cp)
    {
        // Each character asks once: one the file lacks is baked as a blank and never asked again.
        if (!_requested.Contains(cp)) _pending.Add(cp);
    }

    private static int[] Sorted(HashSet<int> set)
    {
        var codepoints = new int[set.Count];
        set.CopyTo(codepoints);
        Array.Sort(codepoints);
        return codepoints;
    }

    private BakedFont[] Bake()
    {
        var codepoints = Sorted(_requested);
        var bakes = new BakedFont[_sizes.Length];
        try
        {
            for (int i = 0; i < _sizes.Length; i++) bakes[i] = BakedFont.Load(_path, _sizes[i], codepoints, _noteMissing);
        }
        catch
        {
            foreach (var b in bakes) b?.Dispose();
            throw;
        }
        return bakes;
    }

    public void Dispose()
    {
        foreach (var b in _bakes) b.Dispose();
    }
}
