/*
 * Carries the outfit store's widgets as one object and holds no behaviour of its own. Each
 * property is required and init-only, so code that leaves a widget out does not compile, and no
 * reference can be swapped after creation, though the widgets themselves can still change.
 */
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Stores;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The outfit store's widgets, as its builder made them.</summary>
internal sealed class OutfitStoreWidgets
{
    /// <summary>
    /// Init fixes the array reference only; its elements can still be replaced.
    /// </summary>
    public required StoreItemView[] Items { get; init; }
    public required UiLabel Name { get; init; }
    public required UiImage Figure { get; init; }
    public required UiLabel Mission { get; init; }
    public required UiLabel MissionProgress { get; init; }
    public required UiImage MissionBar { get; init; }
    public required UiLabel HealthCaption { get; init; }
    public required TenSegmentBar Health { get; init; }
    public required UiLabel DamageCaption { get; init; }
    public required TenSegmentBar Damage { get; init; }
    public required UiButton Upgrade { get; init; }
    public required UiImage UpgradeFace { get; init; }
    public required UiLabel UpgradeCaption { get; init; }
    public required UiLabel Price { get; init; }

    /// <summary>The coin before the price, hidden when there is no price.</summary>
    public required Engine.Scene.GameObject PriceCoin { get; init; }
}
