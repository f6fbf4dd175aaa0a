using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>One day tab of the mission panel, with its not-yet-open shade and its waiting-gift notice.</summary>
internal sealed class MissionTabWidgets
{
    public required UiImage Face { get; init; }
    public required GameObject NotYetOpen { get; init; }
    public required GameObject Notice { get; init; }
}
