using System.Globalization;

namespace Nockpoint.Game.Frontend;

/// <summary>How every number is shown: the number alone ("1234"), the same on every machine, so a text reads back.</summary>
public static class NumberText
{
    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
