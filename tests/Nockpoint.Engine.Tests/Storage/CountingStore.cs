/*
 * Keeps values in a dictionary and sends all three setters through Write, so a test can compare
 * Writes with the calls it made.
 */
using Nockpoint.Engine.Storage;

namespace Nockpoint.Engine.Tests.Storage;

/// <summary>Preferences kept in memory that count every write, to see which calls reach the disk.</summary>
internal sealed class CountingStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new();

    public int Writes { get; private set; }

    /// <summary>
    /// The getters match on the stored type, so a key last set with SetFloat gives GetInt its
    /// default, not a converted number.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Deleting does not raise Writes.
    /// </summary>
    public void DeleteKey(string key) => _values.Remove(key);

    private void Write(string key, object value)
    {
        // Counted even when the value is unchanged.
        Writes++;
        _values[key] = value;
    }
}
