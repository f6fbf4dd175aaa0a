using System.Security.Cryptography;
using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Storage;

/// <summary>
/// A tamper-evident store of ints for the gold balance: each value is sealed with HMAC-SHA256 under a
/// per-install key kept in a file outside the database, so editing the database by hand cannot raise a
/// value. A value whose seal does not match reads as missing (0) and is logged; nothing here throws on it.
/// </summary>
/// <remarks>
/// It lives in its own SQLite file with the same durability and corruption handling as
/// <see cref="SqlitePreferenceStore"/>. When the key file is missing or opens none of the sealed values, the
/// store is <see cref="IsLocked"/>: the sealed rows are left exactly as they are (so the right key brings them
/// back), every value reads 0 and sets live in memory only. It cannot tell a restored older copy of its own
/// database from the current one. Not thread-safe: use it from the game thread.
/// </remarks>
public sealed class SecurePreferenceStore : IDisposable
{
    private readonly SqlitePreferenceStore _store;
    private readonly string _keyFilePath;
    private readonly ILog _log;
    private readonly Dictionary<string, int> _opened = new(StringComparer.Ordinal);
    private byte[] _secret;
    private bool _lockedWriteLogged;

    /// <param name="databasePath">The store's own database file, apart from the plain preferences.</param>
    /// <param name="keyFilePath">
    /// Where the 32-byte key lives; made on first use (owner-only on Unix), but never while sealed values
    /// exist: they would be lost for good under a new key.
    /// </param>
    /// <param name="log">Gets seal mismatches and key problems; never the key or the seals.</param>
    /// <exception cref="IOException">The database or the key file cannot be read or created.</exception>
    public SecurePreferenceStore(string databasePath, string keyFilePath, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(databasePath);
        ArgumentException.ThrowIfNullOrEmpty(keyFilePath);
        ArgumentNullException.ThrowIfNull(log);
        if (string.Equals(System.IO.Path.GetFullPath(databasePath), System.IO.Path.GetFullPath(keyFilePath), StringComparison.Ordinal))
            throw new ArgumentException("the seal key file must be apart from the database", nameof(keyFilePath));

        _log = log;
        _keyFilePath = System.IO.Path.GetFullPath(keyFilePath);
        _store = SqlitePreferenceStore.Open(databasePath, log);
        try
        {
            byte[]? key = SealKeyFile.TryLoad(_keyFilePath, log, out string problem);
            if (key is null && _store.Count == 0)
            {
                key = SealKeyFile.Create(_keyFilePath);
            }
            else if (key is null)
            {
                // A stand-in that opens nothing: the rows stay untouched until the right key is back.
                key = RandomNumberGenerator.GetBytes(PreferenceSeal.KeyBytes);
                IsLocked = true;
                log.Warn($"seal key file {_keyFilePath} cannot be used because {problem}; the {_store.Count} sealed " +
                    $"values in {_store.Path} are kept as they are and read as 0 until the key file is back");
            }
            else if (!Opens(key))
            {
                IsLocked = true;
                log.Warn($"seal key file {_keyFilePath} opens none of the {_store.Count} sealed values in {_store.Path}; " +
                    "they are kept as they are and read as 0 until the right key file is back");
            }

            _secret = key;
        }
        catch
        {
            _store.Dispose();
            throw;
        }
    }

    /// <summary>True when the database found at open was damaged and moved aside; every value then reads 0.</summary>
    public bool RecoveredFromCorruption => _store.RecoveredFromCorruption;

    /// <summary>Where the damaged database went, or null.</summary>
    public string? CorruptFileMovedTo => _store.CorruptFileMovedTo;

    /// <summary>Full path of the database file.</summary>
    public string Path => _store.Path;

    /// <summary>Full path of the key file.</summary>
    public string KeyFilePath => _keyFilePath;

    /// <summary>Sealed rows held, readable or not.</summary>
    public int Count => _store.Count;

    /// <summary>True when the key does not open the sealed values: they read 0 and nothing is written over them.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>True when a row is stored under <paramref name="key"/>, whether or not its seal opens.</summary>
    public bool HasKey(string key) => _store.HasKey(key);

    /// <summary>The value under <paramref name="key"/>; 0 when missing or when its seal does not match.</summary>
    public int GetInt(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_opened.TryGetValue(key, out int value))
            return value;

        string stored = _store.GetString(key);
        if (stored.Length == 0 && !_store.HasKey(key))
            return 0;
        if (!PreferenceSeal.TryOpen(_secret, key, stored, out value))
        {
            if (!IsLocked)
                _log.Warn($"secure preferences {_store.Path}: seal mismatch for {key}; it reads as 0");
            value = 0;
        }

        // Remembered either way: the value cannot change behind the store, and a mismatch is logged once.
        _opened[key] = value;
        return value;
    }

    /// <summary>Seals and stores <paramref name="value"/>; on disk with the next <see cref="Flush"/>. Kept in memory only while locked.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (IsLocked)
        {
            if (!_lockedWriteLogged)
                _log.Warn($"secure preferences {_store.Path}: the key file does not open the sealed values, so {key} = {value} is kept for this run only");
            _lockedWriteLogged = true;
        }
        else
        {
            // The seal is deterministic, so sealing the value a key holds gives the same text and writes nothing.
            _store.SetString(key, PreferenceSeal.Seal(_secret, key, value));
        }

        _opened[key] = value;
    }

    /// <summary>
    /// Tries <paramref name="key"/> (a key file from a backup) on a locked store: when it opens the sealed values
    /// it is saved as the key file and the store unlocks. True when it did.
    /// </summary>
    /// <exception cref="IOException">The key opens the values but the key file cannot be written.</exception>
    public bool TryUnlock(ReadOnlySpan<byte> key)
    {
        if (!IsLocked || key.Length != PreferenceSeal.KeyBytes || !Opens(key))
            return false;
        if (File.Exists(_keyFilePath))
            File.Move(_keyFilePath, _keyFilePath + ".bad-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture), overwrite: true);
        SealKeyFile.Save(_keyFilePath, key);
        CryptographicOperations.ZeroMemory(_secret);
        _secret = key.ToArray();
        IsLocked = false;
        _opened.Clear();
        _log.Info($"seal key file {_keyFilePath}: put back a key that opens the sealed values");
        return true;
    }

    /// <summary>Commits the values set since the last flush; see <see cref="SqlitePreferenceStore.Flush"/>.</summary>
    public bool Flush() => _store.Flush();

    /// <summary>The frame's flush; see <see cref="SqlitePreferenceStore.FlushUnlessBusy"/>.</summary>
    public bool FlushUnlessBusy() => _store.FlushUnlessBusy();

    public void Dispose()
    {
        _store.Dispose();
        CryptographicOperations.ZeroMemory(_secret);
    }

    /// <summary>True when <paramref name="key"/> opens at least one sealed value (or there is none to open).</summary>
    private bool Opens(ReadOnlySpan<byte> key)
    {
        if (_store.Count == 0)
            return true;
        foreach (string name in _store.Keys)
        {
            if (PreferenceSeal.TryOpen(key, name, _store.GetString(name), out _))
                return true;
        }

        return false;
    }
}
