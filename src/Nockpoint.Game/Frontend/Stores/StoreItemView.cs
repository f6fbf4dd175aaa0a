using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>The widgets of one store item, made by the store's builder and set by its panel.</summary>
internal sealed class StoreItemView
{
    public required int Id { get; init; }
    public required GameObject Root { get; init; }
    public required UiImage Slot { get; init; }
    public required UiImage Picture { get; init; }
    public required UiLabel Name { get; init; }
    public required UiLabel Level { get; init; }

    /// <summary>The bow's pieces toward its next level; the outfit's mission progress.</summary>
    public required UiLabel Count { get; init; }

    /// <summary>The cover of a special item not owned.</summary>
    public required GameObject Mask { get; init; }

    /// <summary>The random unlock's highlight.</summary>
    public required GameObject Ring { get; init; }

    /// <summary>The outfit's mission bar; null on bows.</summary>
    public UiImage? MissionBar { get; init; }
}
