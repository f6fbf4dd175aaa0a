using System.Globalization;

namespace Nockpoint.Bench;

/// <summary>The benchmarks' own options (<c>--level 40</c>) and the way they print their figures.</summary>
internal static class BenchArgs
{
    public static int Int(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
    }

    /// <summary>A figure with one decimal, the same on every machine.</summary>
    public static string F(double v) => v.ToString("F1", CultureInfo.InvariantCulture);
}
