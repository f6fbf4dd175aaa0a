using System.Numerics;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The arrow's flight model: each physics step it first moves by its speed times the step, then loses
/// gravity times the step of vertical speed. The preview and the aim solution use the closed form.
/// </summary>
public static class ArrowFlight
{
    /// <summary>Where an arrow launched at <paramref name="start"/> with speeds (h, v) is after <paramref name="steps"/> steps of <paramref name="dt"/> seconds.</summary>
    public static Vector2 PositionAfter(Vector2 start, float h, float v, float gravity, int steps, float dt)
    {
        float b = steps;
        return new Vector2(start.X + h * b * dt, start.Y + v * b * dt - gravity * b * (b - 1f) / 2f * dt * dt);
    }
}
