using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>Ten images showing a whole number as <see cref="StoreRules.TenSegments"/> splits it, each coloured by its value.</summary>
internal sealed class TenSegmentBar(UiImage[] segments)
{
    private readonly int[] _values = new int[StoreRules.Segments];

    public IReadOnlyList<int> Values => _values;

    public void Show(int total)
    {
        StoreRules.TenSegments(total, _values);
        for (int i = 0; i < _values.Length; i++) segments[i].Color = StorePalette.Segment(_values[i]);
    }
}
