/*
 * Tags each cached value with its kind, so one dictionary can hold ints, floats and strings;
 * readers must check Kind first, since the unused fields hold just 0 or null.
 */
namespace Nockpoint.Engine.Storage;

/// <summary>One cached preference value with its type.</summary>
internal readonly struct StoredPreference
{
    private StoredPreference(PreferenceKind kind, int intValue, float floatValue, string? text)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        Text = text;
    }

    public PreferenceKind Kind { get; }

    public int Int { get; }

    public float Float { get; }

    public string? Text { get; }

    public static StoredPreference OfInt(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static StoredPreference OfFloat(float value) => new(PreferenceKind.Float, 0, value, null);

    /// <summary>
    /// Does not check for null itself: SetString rejects null first, and readers of a String kind
    /// rely on that.
    /// </summary>
    public static StoredPreference OfString(string value) => new(PreferenceKind.String, 0, 0f, value);
}
