using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Layout;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// A row of black-list bosses under one parent, as the black-list panel and the completion panel show them: built
/// anew each time, sliding in a quarter second apart.
/// </summary>
public sealed class BlackListEntries
{
    /// <summary>Seconds between two cards sliding in, and between two stamps.</summary>
    public const float Interval = 0.25f;

    private readonly GameObject _content;
    private readonly Vector2 _size;
    private readonly float _gap;
    private readonly List<BlackListEntry> _entries = new();

    internal BlackListEntries(GameObject content, Vector2 size, float gap)
    {
        _content = content;
        _size = size;
        _gap = gap;
    }

    public IReadOnlyList<BlackListEntry> Entries => _entries;

    /// <summary>Removes the row's cards.</summary>
    public void Clear()
    {
        foreach (var entry in _entries) _content.World.Destroy(entry.GameObject);
        _entries.Clear();
    }

    /// <summary>Builds one card per boss, named by the outfit it wears, and starts their slide-in.</summary>
    public void Build(IReadOnlyList<int> bows, IReadOnlyList<int> outfits, LanguageManager words)
    {
        Clear();
        int count = Math.Min(bows.Count, outfits.Count);
        float step = _size.X + _gap;
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * step;
            var entry = BlackListEntryBuilder.Build(_content, x, _size, outfits[i], bows[i], words.BossName(outfits[i]), words.BowName(bows[i]));
            entry.SlideIn(i * Interval);
            _entries.Add(entry);
        }
    }
}
