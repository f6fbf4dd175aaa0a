using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Rendering;

/// <summary>
/// The game's font, baked at a few pixel sizes; text is drawn from the smallest bake at least as large as it
/// appears on screen (or the largest). Characters met while drawing that were never baked are drawn as "?" and
/// baked in between frames by <see cref="BakePending"/>, so a text the game did not announce shows from the next frame.
/// The smaller sizes are rasterised before the window is open (<see cref="Prepare"/>; uploading them needs it); a
/// larger one only once a text first needs it, on another thread, drawn from the nearest bake until it is ready,
/// so a match that shows no large text never holds its atlas.
/// </summary>
public sealed class DesktopFont : IDisposable
{
    /// <summary>Bake sizes in pixels; each is at most twice the one below it so downscaled glyphs stay crisp.</summary>
    public static readonly IReadOnlyList<int> DefaultSizes = [24, 48, 96];

    /// <summary>How many of the smallest sizes are baked before the first frame.</summary>
    public const int DefaultStartSizes = 2;

    private readonly string _path;
    private readonly ILog _log;
    private readonly int[] _sizes;
    private readonly HashSet<int> _requested;
    private readonly HashSet<int> _pending = new();
    private readonly Action<int> _noteMissing;
    private readonly BakedFont?[] _bakes;
    private readonly Task<GlyphSheet>?[] _baking;
    private readonly int[] _bakingVersion;
    private readonly bool[] _failed;
    private int _version;

    private DesktopFont(PreparedFont prepared, ILog log)
    {
        _path = prepared.Path;
        _log = log;
        _sizes = prepared.Sizes;
        _requested = prepared.Codepoints;
        _noteMissing = NoteMissing;
        _bakes = new BakedFont?[_sizes.Length];
        _baking = new Task<GlyphSheet>?[_sizes.Length];
        _bakingVersion = new int[_sizes.Length];
        _failed = new bool[_sizes.Length];
        try
        {
            for (int i = 0; i < prepared.Sheets.Length; i++) _bakes[i] = BakedFont.Upload(prepared.Sheets[i], _noteMissing);
        }
        catch
        {
            foreach (var b in _bakes) b?.Dispose();
            throw;
        }
    }

    /// <summary>Distinct code points baked (including ones the file turned out not to have).</summary>
    public int CodepointCount => _requested.Count;

    public IReadOnlyList<int> Sizes => _sizes;

    /// <summary>The sizes baked so far, in pixels.</summary>
    public IEnumerable<int> BakedSizes => _sizes.Where((_, i) => _bakes[i] is not null);

    /// <summary>Glyphs the file really had, in one bake.</summary>
    public int GlyphCount => _bakes[0]!.GlyphCount;

    /// <summary>The atlas of the largest bake made so far, in pixels.</summary>
    public (int Width, int Height) LargestAtlas => _bakes.Last(b => b is not null)!.AtlasSize;

    /// <summary>Loads the font file at <paramref name="path"/> with the base character set and every character of <paramref name="texts"/>.</summary>
    /// <exception cref="InvalidDataException">The file is missing, damaged or not a font raylib can read.</exception>
    public static DesktopFont Load(string path, IEnumerable<string> texts, ILog log, IReadOnlyList<int>? sizes = null, int startSizes = DefaultStartSizes)
    {
        CheckFile(path);
        return Load(Prepare(path, texts, sizes, startSizes), log);
    }

    /// <summary>Uploads a prepared font (needs the window); the preparation's memory is freed either way.</summary>
    internal static DesktopFont Load(PreparedFont prepared, ILog log)
    {
        using (prepared) return new DesktopFont(prepared, log);
    }

    /// <summary>
    /// Rasterises the font's glyphs at the first <paramref name="startSizes"/> sizes, each on its own thread; needs no
    /// window. The file must have passed <see cref="CheckFile"/> (the window start checks it once, before the window opens).
    /// </summary>
    /// <exception cref="InvalidDataException">The file is missing or not a font raylib can read.</exception>
    internal static PreparedFont Prepare(string path, IEnumerable<string> texts, IReadOnlyList<int>? sizes = null, int startSizes = DefaultStartSizes)
    {
        var set = new HashSet<int>();
        FontCodepoints.AddBase(set);
        foreach (var t in texts) FontCodepoints.AddText(set, t);
        var sorted = (sizes ?? DefaultSizes).Distinct().Order().ToArray();
        if (sorted.Length == 0 || sorted[0] <= 0) throw new ArgumentException("font sizes must be positive", nameof(sizes));
        var codepoints = Sorted(set);
        byte[] file = GlyphSheet.ReadFile(path);
        var sheets = new GlyphSheet[Math.Clamp(startSizes, 1, sorted.Length)];
        try
        {
            Parallel.For(0, sheets.Length, i => sheets[i] = GlyphSheet.Rasterise(file, path, sorted[i], codepoints));
        }
        catch (AggregateException e)
        {
            foreach (var sheet in sheets) sheet?.Dispose();
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
        return new PreparedFont(path, sorted, set, sheets);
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
        int want = _sizes.Length - 1;
        for (int i = 0; i < _sizes.Length; i++)
        {
            if (_sizes[i] >= screenPixels)
            {
                want = i;
                break;
            }
        }
        if (_bakes[want] is { } exact) return exact;
        StartBaking(want);
        for (int i = want - 1; i >= 0; i--)
        {
            if (_bakes[i] is { } smaller) return smaller;
        }
        for (int i = want + 1; ; i++)
        {
            if (_bakes[i] is { } larger) return larger;
        }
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

    /// <summary>
    /// Between frames: uploads a size that finished baking, and bakes again if characters were met that have not been
    /// baked yet. True if a bake changed.
    /// </summary>
    public bool BakePending()
    {
        bool changed = FinishBaking();
        if (_pending.Count == 0) return changed;
        int added = 0;
        foreach (int cp in _pending)
        {
            if (_requested.Add(cp)) added++;
        }
        _pending.Clear();
        if (added == 0) return changed;

        long start = Stopwatch.GetTimestamp();
        _version++;
        var codepoints = Sorted(_requested);
        for (int i = 0; i < _sizes.Length; i++)
        {
            if (_bakes[i] is not { } old) continue;
            _bakes[i] = BakedFont.Load(_path, _sizes[i], codepoints, _noteMissing);
            old.Dispose();
        }
        _log.Info($"font: baked {added} more characters ({_requested.Count} in all) in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms");
        return true;
    }

    private void NoteMissing(int cp)
    {
        // Each character asks once: one the file lacks is baked as a blank and never asked again.
        if (!_requested.Contains(cp)) _pending.Add(cp);
    }

    private void StartBaking(int size)
    {
        if (_baking[size] is not null || _failed[size]) return;
        var codepoints = Sorted(_requested);
        string path = _path;
        int pixels = _sizes[size];
        _bakingVersion[size] = _version;
        _baking[size] = Task.Run(() => GlyphSheet.Rasterise(GlyphSheet.ReadFile(path), path, pixels, codepoints));
    }

    private bool FinishBaking()
    {
        bool changed = false;
        for (int i = 0; i < _baking.Length; i++)
        {
            if (_baking[i] is not { IsCompleted: true } task) continue;
            _baking[i] = null;
            if (!task.IsCompletedSuccessfully)
            {
                _failed[i] = true;
                _log.Warn($"font: the {_sizes[i]} px bake failed ({task.Exception?.InnerException?.Message}); nearer sizes stand in");
                continue;
            }
            // Characters added while it was baking: bake it again with them.
            if (_bakingVersion[i] != _version)
            {
                task.Result.Dispose();
                continue;
            }
            _bakes[i] = BakedFont.Upload(task.Result, _noteMissing);
            _log.Info($"font: baked {_sizes[i]} px when a text first needed it (atlas {_bakes[i]!.AtlasSize.Width}x{_bakes[i]!.AtlasSize.Height})");
            changed = true;
        }
        return changed;
    }

    private static int[] Sorted(HashSet<int> set)
    {
        var codepoints = new int[set.Count];
        set.CopyTo(codepoints);
        Array.Sort(codepoints);
        return codepoints;
    }

    public void Dispose()
    {
        foreach (var b in _bakes) b?.Dispose();
        foreach (var task in _baking)
        {
            if (task is null) continue;
            try
            {
                task.Wait();
                task.Result.Dispose();
            }
            catch (AggregateException)
            {
                // A bake that failed holds nothing.
            }
        }
    }
}
