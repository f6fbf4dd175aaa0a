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
    /// A string that is not a comma-separated list of ints also reads as empty, with a warning in
    /// <paramref name="log"/>, so a hand-edited or damaged value cannot stop the game.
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
        for (int i = 0; i < values.Length; i++)
        {
            int comma = rest.IndexOf(',');
            ReadOnlySpan<char> item = comma < 0 ? rest : rest[..comma];
            if (!int.TryParse(item, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                log.Warn($"int array preference \"{key}\" is malformed at item {i} (\"{item}\" is not an int); it reads as empty");
                return [];
            }

            rest = comma < 0 ? default : rest[(comma + 1)..];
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
