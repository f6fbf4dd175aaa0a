/*
 * Carries the bow store's widget references from the code that builds them to the code that drives
 * them, with no behaviour of its own. Each property is required and init-only, so an object
 * initializer that leaves one out does not compile and no reference can be swapped later, though
 * the widgets themselves stay mutable.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Stores;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The bow store's widgets, as its builder made them.</summary>
internal sealed class BowStoreWidgets
{
    /// <summary>
    /// Init-only fixes the array reference, not its elements, which a holder can still overwrite.
    /// </summary>
    public required StoreItemView[] Items { get; init; }
    public required UiLabel Name { get; init; }
    public required UiImage Bow { get; init; }
    public required UiImage Arrow { get; init; }
    public required UiLabel DamageCaption { get; init; }
    public required UiLabel Damage { get; init; }
    public required UiLabel ArrowsCaption { get; init; }
    public required UiLabel Arrows { get; init; }
    public required UiLabel HealthCaption { get; init; }
    public required TenSegmentBar Health { get; init; }
    public required UiLabel DamageBarCaption { get; init; }
    public required TenSegmentBar DamageBar { get; init; }
    public required UiButton Upgrade { get; init; }
    public required UiImage UpgradeFace { get; init; }
    public required UiLabel UpgradeCaption { get; init; }
    public required UiLabel Pieces { get; init; }
    public required GameObject UpgradePanel { get; init; }
    public required UiLabel UpgradeName { get; init; }
    public required UiLabel UpgradeDamage { get; init; }
    public required UiImage UpgradeBow { get; init; }
}
