using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The widgets of the watch-ads bonus panel, one of each per chest where there are five.</summary>
internal sealed record WatchAdsBonusWidgets(
    GameObject[] Pages,
    TweenUI[] TabPulses,
    GameObject[] Glows,
    GameObject[] Claimable,
    GameObject[] Claimed,
    GameObject[] BowHolders,
    GameObject Left,
    GameObject Right,
    UiButton Watch,
    TweenUI WatchPulse,
    GameObject Mask,
    UiLabel Sentence);
