namespace Nockpoint.Engine.Mathematics;

/// <summary>Rounding the way the game needs it: a half goes to the even integer (2.5 → 2, 3.5 → 4).</summary>
public static class Rounding
{
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int RoundToInt(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    public static float Round(float value) => MathF.Round(value, MidpointRounding.ToEven);
}
