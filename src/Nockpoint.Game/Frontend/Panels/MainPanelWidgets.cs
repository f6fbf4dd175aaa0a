/*
 * Holds widget references until MainPanel.Attach copies them into its own fields, so a property
 * set after that has no effect; the panel skips any widget left null.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>What the main panel's builder hands the panel.</summary>
internal sealed class MainPanelWidgets
{
    public UiLabel? Level { get; set; }
    public UiLabel? BestScore { get; set; }
    /// <summary>
    /// Shown while the inventory's VipAccess value is anything but 1.
    /// </summary>
    public GameObject? VipAccess { get; set; }
    public GameObject? StarterPack { get; set; }
    public GameObject? HolidayPack { get; set; }
    public GameObject? AdvertBonus { get; set; }
    public UiImage? BlackListProgress { get; set; }
    public UiImage? BowStoreProgress { get; set; }
    public UiImage? OutfitStoreProgress { get; set; }
    public GameObject? BowStoreNotice { get; set; }
    public GameObject? OutfitStoreNotice { get; set; }
    /// <summary>
    /// MainPanel.Refresh hides this itself only when no IDailyMissionMenu service is found.
    /// </summary>
    public GameObject? MissionNotice { get; set; }
}
