using System.Globalization;
using System.Text;
using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// Arrays of 32-bit ints kept in one string preference, as invariant decimal numbers joined by commas
/// ("0,3,7"; "" for an empty array). The text form is stored on players' machines: do not change it.
/// </summary>
public static class IntArrayPreferences
{
    /// <summary>
    /// The array under <paramref name="key"/>; empty when the key was never written or holds no string.
    /// An item that is not an int reads as 0 in its place, so the items around it (a bow's level, an owned id)
    /// keep their meaning; the stored text is quoted in a warning in <paramref name="log"/> before anything can
    /// write over it.
    /// </summary>
    public static int[] GetIntArray(IPreferenceStore store, string key, ILog log)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(log);
        string text = store.GetString(key);
        if (text.Length == 0)
            return [];

        ReadOnlySpan<char> rest = text;
        var values = new int[rest.Count(',') + 1];
        int bad = 0, firstBad = -1;
        for (int i = 0; i < values.Length; i++)
        {
            int comma = rest.IndexOf(',');
            ReadOnlySpan<char> item = comma < 0 ? rest : rest[..comma];
            if (!int.TryParse(item, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                values[i] = 0;
                if (bad++ == 0) firstBad = i;
            }

            rest = comma < 0 ? default : rest[(comma + 1)..];
        }

        if (bad > 0)
        {
            log.Warn($"int array preference \"{key}\" has {bad} item(s) that are not ints, the first at item {firstBad}; " +
                $"they read as 0 and the rest is kept. The stored text was {LogText.Quote(text)}");
        }
        return values;
    }

    /// <summary>Stores <paramref name="values"/> under <paramref name="key"/>, replacing any earlier value.</summary>
    public static void SetIntArray(IPreferenceStore store, string key, ReadOnlySpan<int> values)
    {
        ArgumentNullException.ThrowIfNull(store);
        var text = new StringBuilder(values.Length * 4);
        for (int i = 0; i < values.Length; i++)
        {
            if (i > 0)
                text.Append(',');
            text.Append(values[i].ToString(CultureInfo.InvariantCulture));
        }

        store.SetString(key, text.ToString());
    }
}
