using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.Combat;

/// <summary>The texts of damage numbers: "-" and ten times the hit points, made once per value.</summary>
public static class DamageLabels
{
    private static readonly string?[] Cache = new string?[1000];

    /// <summary>"-15" for 1.5 hit points; a half goes to the even number.</summary>
    public static string For(float hitPoints)
    {
        int shown = Rounding.RoundToInt(hitPoints * 10f);
        if ((uint)shown >= (uint)Cache.Length) return "-" + shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Cache[shown] ??= "-" + shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
