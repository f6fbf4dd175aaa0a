namespace Nockpoint.Engine.Storage;

/// <summary>
/// The player's key-value preferences: 32-bit ints, floats and strings under string keys.
/// Reads come from memory, so the game may read keys every frame. A Set reaches the disk with the store's next
/// flush, which the frame loop runs at the end of every frame.
/// </summary>
/// <remarks>
/// A key holds one value of one type. A key never written, or written with another type, reads as the
/// default the caller passes. Call from the game thread only.
/// </remarks>
public interface IPreferenceStore
{
    /// <summary>The int under <paramref name="key"/>, or <paramref name="defaultValue"/> if there is none.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The float under <paramref name="key"/>, or <paramref name="defaultValue"/> if there is none.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>The string under <paramref name="key"/>, or <paramref name="defaultValue"/> if there is none.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores an int, replacing whatever the key held before, whatever its type.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a float, replacing whatever the key held before. NaN cannot be stored.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores a string, replacing whatever the key held before.</summary>
    void SetString(string key, string value);

    /// <summary>True when the key holds a value of any type.</summary>
    bool HasKey(string key);

    /// <summary>Removes the key; it then reads as the default again. Removing a missing key does nothing.</summary>
    void DeleteKey(string key);
}
