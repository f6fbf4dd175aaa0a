using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// A list of ints kept under one preference key in the <see cref="IntArrayPreferences"/> text form, read once by
/// <see cref="Load"/>. Every change is written at once; a change that changes nothing writes nothing.
/// </summary>
public sealed class StoredIntList
{
    private readonly IPreferenceStore _store;
    private readonly ILog _log;
    private readonly List<int> _values = new();

    public StoredIntList(IPreferenceStore store, string key, ILog log)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(log);
        _store = store;
        _log = log;
        Key = key;
    }

    /// <summary>The preference key; stored on players' machines.</summary>
    public string Key { get; }

    public IReadOnlyList<int> Values => _values;

    public int Count => _values.Count;

    public int this[int index] => _values[index];

    /// <summary>Raised after every change that was written.</summary>
    public event Action? Changed;

    public void Load()
    {
        _values.Clear();
        _values.AddRange(IntArrayPreferences.GetIntArray(_store, Key, _log));
        Changed?.Invoke();
    }

    public bool Contains(int value) => _values.Contains(value);

    /// <summary>Adds <paramref name="value"/> unless the list holds it already. True when it was added.</summary>
    public bool AddUnique(int value)
    {
        if (_values.Contains(value)) return false;
        _values.Add(value);
        Save();
        return true;
    }

    /// <summary>Sets the item at <paramref name="index"/>, growing the list with zeros to reach it.</summary>
    public void SetAt(int index, int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (index < _values.Count && _values[index] == value) return;
        while (_values.Count <= index) _values.Add(0);
        _values[index] = value;
        Save();
    }

    /// <summary>The item at <paramref name="index"/>, or <paramref name="missing"/> past the end.</summary>
    public int GetOrDefault(int index, int missing = 0) => index >= 0 && index < _values.Count ? _values[index] : missing;

    public void Replace(ReadOnlySpan<int> values)
    {
        if (values.SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_values)) && _store.HasKey(Key)) return;
        _values.Clear();
        foreach (int v in values) _values.Add(v);
        Save();
    }

    private void Save()
    {
        IntArrayPreferences.SetIntArray(_store, Key, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_values));
        Changed?.Invoke();
    }

    public override string ToString() => $"{Key}=[{string.Join(',', _values)}]";
}
