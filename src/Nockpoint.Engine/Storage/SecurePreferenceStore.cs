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
/// <see cref="SqlitePreferenceStore"/>. It cannot tell a restored older copy of its own database from the
/// current one. Not thread-safe: use it from the game thread.
/// </remarks>
public sealed class SecurePreferenceStore : IDisposable
{
    private readonly SqlitePreferenceStore _store;
    private readonly byte[] _secret;
    private readonly ILog _log;
    private readonly Dictionary<string, int> _opened = new(StringComparer.Ordinal);

    /// <param name="databasePath">The store's own database file, apart from the plain preferences.</param>
    /// <param name="keyFilePath">
    /// Where the 32-byte key lives; made on first use (owner-only on Unix). If it is missing while sealed
    /// values exist, a new key is made and those values read as missing.
    /// </param>
    /// <param name="log">Gets seal mismatches and key problems; never the key or the seals.</param>
    /// <exception cref="IOException">The database or the key file cannot be read or created.</exception>
    public SecurePreferenceStore(string databasePath, string keyFilePath, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(databasePath);
        ArgumentException.ThrowIfNullOrEmpty(keyFilePath);
        ArgumentNullException.ThrowIfNull(log);
        if (string.Equals(Path.GetFullPath(databasePath), Path.GetFullPath(keyFilePath), StringComparison.Ordinal))
            throw new ArgumentException("the seal key file must be apart from the database", nameof(keyFilePath));

        _log = log;
        _store = SqlitePreferenceStore.Open(databasePath, log);
        try
        {
            _secret = SealKeyFile.LoadOrCreate(keyFilePath, log, out bool created);
            if (created && _store.Count > 0)
            {
                log.Warn($"seal key file {keyFilePath} was missing or unusable; made a new key, so the " +
                    $"{_store.Count} sealed values in {_store.Path} read as missing");
            }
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
            _log.Warn($"secure preferences {_store.Path}: seal mismatch for {key}; it reads as 0");
            value = 0;
        }

        // Remembered either way: the value cannot change behind the store, and a mismatch is logged once.
        _opened[key] = value;
        return value;
    }

    /// <summary>Seals and stores <paramref name="value"/>; durable when this returns.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _store.SetString(key, PreferenceSeal.Seal(_secret, key, value));
        _opened[key] = value;
    }

    public void Dispose()
    {
        _store.Dispose();
        CryptographicOperations.ZeroMemory(_secret);
    }
}
