using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// An int kept under one preference key, read once by <see cref="Load"/> and written by <see cref="Set"/>.
/// A set that changes nothing writes nothing. Listeners hear every change.
/// </summary>
public sealed class StoredInt : IBindable<int>
{
    private readonly IPreferenceStore _store;
    private readonly Bindable<int> _value;
    private readonly int _defaultValue;
    private readonly int _minimum;
    private bool _unsaved;

    /// <param name="minimum">The least value it holds: a stored value below it (hand-edited, damaged) reads as it.</param>
    public StoredInt(IPreferenceStore store, string key, int defaultValue = 0, int minimum = int.MinValue)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentException.ThrowIfNullOrEmpty(key);
        _store = store;
        Key = key;
        _defaultValue = Math.Max(defaultValue, minimum);
        _minimum = minimum;
        _value = new Bindable<int>(_defaultValue);
    }

    /// <summary>The preference key; stored on players' machines.</summary>
    public string Key { get; }

    public int Value => _value.Value;

    /// <summary>Reads the stored value (the default when the key is missing).</summary>
    public void Load()
    {
        _unsaved = false;
        _value.Value = Math.Max(_store.GetInt(Key, _defaultValue), _minimum);
    }

    public void Set(int value)
    {
        value = Math.Max(value, _minimum);
        if (value == _value.Value && !_unsaved && _store.HasKey(Key)) return;
        _store.SetInt(Key, value);
        _unsaved = false;
        _value.Value = value;
    }

    /// <summary>
    /// Changes the value for this run only: listeners hear it, the store keeps what it held until the next
    /// <see cref="Set"/> (a level asked for on the command line is played, not stored).
    /// </summary>
    public void SetForThisRun(int value)
    {
        _unsaved = true;
        _value.Value = value;
    }

    public IDisposable Bind(Action<int> onChange, bool runNow = true) => _value.Bind(onChange, runNow);

    public override string ToString() => $"{Key}={Value}";
}
