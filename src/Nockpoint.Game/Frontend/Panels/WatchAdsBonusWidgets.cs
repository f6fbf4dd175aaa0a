using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The widgets of the watch-ads bonus panel, one of each per chest where there are five.</summary>
internal sealed record WatchAdsBonusWidgets(
    GameObject[] Pages,
    GameObject[] Glows,
    GameObject[] Claimable,
    GameObject[] Claimed,
    GameObject[] BowHolders,
    GameObject Left,
    GameObject Right,
    UiButton Watch,
    GameObject Mask,
    UiLabel Sentence);
