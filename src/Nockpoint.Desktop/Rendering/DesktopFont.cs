using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// The game's font, baked at a few pixel sizes; text is drawn from the smallest bake at least as large as it
/// appears on screen (or the largest). Characters met while drawing that were never baked are drawn as "?" and
/// baked in between frames by <see cref="BakePending"/>, so a text the game did not announce shows from the next frame.
/// Needs an open window.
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

    private DesktopFont(string path, ILog log, int[] sizes, HashSet<int> requested)
    {
        _path = path;
        _log = log;
        _sizes = sizes;
        _requested = requested;
        _noteMissing = NoteMissing;
        _bakes = Bake();
    }

    /// <summary>Distinct code points baked (including ones the file turned out not to have).</summary>
    public int CodepointCount => _requested.Count;

    public IReadOnlyList<int> Sizes => _sizes;

    /// <summary>Glyphs the file really had, in one bake.</summary>
    public int GlyphCount => _bakes[0].GlyphCount;

    /// <summary>The atlas of the largest bake, in pixels.</summary>
    public (int Width, int Height) LargestAtlas => _bakes[^1].AtlasSize;

    /// <summary>Loads the font file at <paramref name="path"/> with the base character set and every character of <paramref name="texts"/>.</summary>
    /// <exception cref="InvalidDataException">The file is missing, damaged or not a font raylib can read.</exception>
    public static DesktopFont Load(string path, IEnumerable<string> texts, ILog log, IReadOnlyList<int>? sizes = null)
    {
        CheckFile(path);
        var set = new HashSet<int>();
        FontCodepoints.AddBase(set);
        foreach (var t in texts) FontCodepoints.AddText(set, t);
        var sorted = (sizes ?? DefaultSizes).Distinct().Order().ToArray();
        if (sorted.Length == 0 || sorted[0] <= 0) throw new ArgumentException("font sizes must be positive", nameof(sizes));
        return new DesktopFont(path, log, sorted, set);
    }

    /// <summary>Reads the font file and checks it whole, so a damaged one is a message before raylib ever parses it.</summary>
    /// <exception cref="InvalidDataException">The file is missing, unreadable or damaged.</exception>
    public static void CheckFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(File.Exists(path) ? $"font file {path} cannot be read: {e.Message}" : $"font file {path} is missing", e);
        }
        try
        {
            FontFileCheck.Check(bytes);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"font file {path} is damaged: {e.Message}", e);
        }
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

    private BakedFont[] Bake()
    {
        var codepoints = new int[_requested.Count];
        _requested.CopyTo(codepoints);
        Array.Sort(codepoints);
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
