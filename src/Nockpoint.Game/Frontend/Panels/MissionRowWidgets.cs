using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>One mission row of the mission panel: its line, its gold, and the markers of its status.</summary>
internal sealed class MissionRowWidgets
{
    public required GameObject Row { get; init; }
    public required UiLabel Text { get; init; }
    public required UiLabel Gold { get; init; }

    /// <summary>In progress: the gold on a dimmed face that takes no claim.</summary>
    public required GameObject Locked { get; init; }

    /// <summary>Finished: the claim button.</summary>
    public required UiButton Claim { get; init; }

    /// <summary>Claimed: the tick.</summary>
    public required GameObject Claimed { get; init; }
}
