using System.Numerics;

namespace Nockpoint.Game.Combat.Player;

/// <summary>
/// The campaign HUD's drag line: a marker where the draw began (<c>startHintFire1</c>), one at the finger
/// (<c>endHintFire1</c>) and a two-point line between them (<c>lineHintFire1</c>). World units.
/// </summary>
public interface IDragLine
{
    /// <summary>A draw starts at <paramref name="point"/>: the start marker goes there and shows; both ends of the line go there.</summary>
    void Begin(Vector3 point);

    /// <summary>The finger is at <paramref name="point"/>: the end marker and the line's far end go there, and both show.</summary>
    void Follow(Vector3 point);

    /// <summary>The line and both markers hide.</summary>
    void Hide();
}
