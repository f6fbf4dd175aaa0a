using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.State;

/// <summary>
/// The game's three stores of player progress, as one service: the plain preferences, int arrays kept in
/// the plain preferences, and the sealed store that holds only "Gold" and "IsConvertDataGold".
/// The host opens it on the data folder and registers it in the world's services before the game starts; the
/// game adds it to the frame loop, which commits the frame's writes at the end of every frame.
/// </summary>
public sealed class Preferences : IDisposable, IEndOfFrameSystem
{
    public const string PlainFileName = "prefs.db";
    public const string SecureFileName = "secure-prefs.db";
    public const string SealKeyFileName = "secure-prefs.key";

    private readonly IPreferenceStore _plain;
    private readonly ILog _log;

    internal Preferences(IPreferenceStore plain, SecurePreferenceStore secure, ILog log, ProfileBackups? backups = null, ProfileRecoveryReport? recovery = null)
    {
        _plain = plain;
        Secure = secure;
        _log = log;
        Recovery = recovery ?? new ProfileRecoveryReport(log);
        Backups = backups;
        if (backups is not null) backups.Allowed = !secure.IsLocked;
    }

    /// <summary>Ints, floats and strings under string keys; a missing key reads as the default given.</summary>
    public IPreferenceStore Plain => _plain;

    /// <summary>The sealed ints "Gold" and "IsConvertDataGold"; a missing or tampered value reads as 0.</summary>
    public SecurePreferenceStore Secure { get; }

    /// <summary>What the start restored or lost, for the player; empty when the profile came through whole.</summary>
    public ProfileRecoveryReport Recovery { get; }

    /// <summary>The rolling copies of the profile; null for stores opened without a data folder (tests).</summary>
    public ProfileBackups? Backups { get; }

    /// <summary>True when the sealed store was damaged and no copy could be put back: its gold is gone, not unmigrated.</summary>
    public bool SealedStoreLost { get; private init; }

    /// <summary>True when the data folder holds copies of the profile, so an empty store means a lost one, not a new player.</summary>
    public bool HasBackups => Backups is not null && Backups.Copies().Count > 0;

    /// <summary>
    /// Opens (or creates) the stores in <paramref name="dataDirectory"/>. A damaged store is moved aside and, like an
    /// empty one, put back from the newest sound copy in the backups; a seal key that opens nothing is replaced by
    /// a copy that does. What was done is in <see cref="Recovery"/>.
    /// </summary>
    /// <exception cref="IOException">A store cannot be opened or created; the message names the file and what to do.</exception>
    public static Preferences Open(string dataDirectory, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        ArgumentNullException.ThrowIfNull(log);
        StoreFolder.Create(dataDirectory);
        var recovery = new ProfileRecoveryReport(log);
        var backups = new ProfileBackups(dataDirectory, log);
        var plain = OpenPlain(dataDirectory, log, backups, recovery);
        try
        {
            var secure = OpenSecure(dataDirectory, log, backups, recovery, out bool lost);
            if (plain.Count == 0 && secure.Count > 0)
            {
                recovery.AddUnlessTold(RecoveryNotice.ProgressMissingGoldKept,
                    $"{plain.Path} holds no values and there is no backup of it");
            }
            return new Preferences(plain, secure, log, backups, recovery) { SealedStoreLost = lost };
        }
        catch
        {
            plain.Dispose();
            throw;
        }
    }

    /// <summary>The int array under <paramref name="key"/>; empty when it was never written.</summary>
    public int[] GetIntArray(string key) => IntArrayPreferences.GetIntArray(Plain, key, _log);

    public void SetIntArray(string key, ReadOnlySpan<int> values) => IntArrayPreferences.SetIntArray(Plain, key, values);

    /// <summary>Commits both stores' writes since the last flush; when it returns they survive the process being killed.</summary>
    public void Flush()
    {
        (_plain as SqlitePreferenceStore)?.Flush();
        Secure.Flush();
    }

    /// <summary>
    /// The frame's commit (put off to the next frame while a checkpoint is folding the log in, never waited for),
    /// then any backup asked for during the frame.
    /// </summary>
    public void EndFrame()
    {
        (_plain as SqlitePreferenceStore)?.FlushUnlessBusy();
        Secure.FlushUnlessBusy();
        Backups?.StartIfAsked();
    }

    public void Dispose()
    {
        Backups?.Dispose();
        (_plain as IDisposable)?.Dispose();
        Secure.Dispose();
    }

    private static SqlitePreferenceStore OpenPlain(string folder, ILog log, ProfileBackups backups, ProfileRecoveryReport recovery)
    {
        string path = Path.Combine(folder, PlainFileName);
        var store = StoreFolder.Open(path, () => SqlitePreferenceStore.Open(path, log));
        if (!store.RecoveredFromCorruption && store.Count > 0) return store;

        string? copy = backups.NewestSoundStore(PlainFileName);
        if (copy is null)
        {
            if (store.RecoveredFromCorruption)
            {
                recovery.Add(RecoveryNotice.ProgressDamagedNoBackup,
                    $"{path} was moved to {store.CorruptFileMovedTo}");
            }
            return store;
        }

        string why = store.RecoveredFromCorruption ? $"was damaged and moved to {store.CorruptFileMovedTo}" : "held no values";
        store.Dispose();
        PutBack(copy, path);
        store = StoreFolder.Open(path, () => SqlitePreferenceStore.Open(path, log));
        recovery.Add(RecoveryNotice.ProgressRestored, $"{path} {why}; restored from {copy}", ProfileBackups.TakenAt(copy));
        return store;
    }

    private static SecurePreferenceStore OpenSecure(string folder, ILog log, ProfileBackups backups, ProfileRecoveryReport recovery, out bool lost)
    {
        string path = Path.Combine(folder, SecureFileName);
        string keyPath = Path.Combine(folder, SealKeyFileName);
        lost = false;
        var store = StoreFolder.Open(path, () => new SecurePreferenceStore(path, keyPath, log));
        if (store.RecoveredFromCorruption || store.Count == 0)
        {
            string? copy = backups.NewestSoundStore(SecureFileName);
            if (copy is not null)
            {
                string why = store.RecoveredFromCorruption ? $"was damaged and moved to {store.CorruptFileMovedTo}" : "held no values";
                store.Dispose();
                PutBack(copy, path);
                store = StoreFolder.Open(path, () => new SecurePreferenceStore(path, keyPath, log));
                recovery.Add(RecoveryNotice.GoldRestored, $"{path} {why}; restored from {copy}", ProfileBackups.TakenAt(copy));
            }
            else if (store.RecoveredFromCorruption)
            {
                lost = true;
                recovery.Add(RecoveryNotice.GoldDamagedNoBackup,
                    $"{path} was moved to {store.CorruptFileMovedTo}");
            }
        }

        if (store.IsLocked) Unlock(store, backups, recovery);
        return store;
    }

    private static void Unlock(SecurePreferenceStore store, ProfileBackups backups, ProfileRecoveryReport recovery)
    {
        foreach (string copy in backups.Copies())
        {
            string key = Path.Combine(copy, SealKeyFileName);
            if (!File.Exists(key)) continue;
            byte[] bytes = File.ReadAllBytes(key);
            try
            {
                if (store.TryUnlock(bytes))
                {
                    recovery.Add(RecoveryNotice.GoldKeyRestored, $"{store.KeyFilePath} did not open the sealed values; put back {key}", ProfileBackups.TakenAt(key));
                    return;
                }
            }
            finally
            {
                System.Security.Cryptography.CryptographicOperations.ZeroMemory(bytes);
            }
        }

        recovery.Add(RecoveryNotice.GoldLocked,
            $"{store.KeyFilePath} does not open the {store.Count} sealed values in {store.Path}, and no backup holds a key that does", SealKeyFileName);
    }

    /// <summary>Copies a backup over a store's file, with no side files left from the store it replaces.</summary>
    private static void PutBack(string copy, string path)
    {
        File.Delete(path + "-wal");
        File.Delete(path + "-shm");
        File.Delete(path + "-journal");
        File.Copy(copy, path, overwrite: true);
    }
}
