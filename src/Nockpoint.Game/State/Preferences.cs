using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;

namespace Nockpoint.Game.State;

/// <summary>
/// The game's three stores of player progress, as one service: the plain preferences, int arrays kept in
/// the plain preferences, and the sealed store that holds only "Gold" and "IsConvertDataGold".
/// The host opens it on the data folder and registers it in the world's services before the game starts.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string PlainFileName = "prefs.db";
    public const string SecureFileName = "secure-prefs.db";
    public const string SealKeyFileName = "secure-prefs.key";

    private readonly IPreferenceStore _plain;
    private readonly ILog _log;

    internal Preferences(IPreferenceStore plain, SecurePreferenceStore secure, ILog log)
    {
        _plain = plain;
        Secure = secure;
        _log = log;
    }

    /// <summary>Ints, floats and strings under string keys; a missing key reads as the default given.</summary>
    public IPreferenceStore Plain => _plain;

    /// <summary>The sealed ints "Gold" and "IsConvertDataGold"; a missing or tampered value reads as 0.</summary>
    public SecurePreferenceStore Secure { get; }

    /// <summary>Opens (or creates) the stores in <paramref name="dataDirectory"/>.</summary>
    /// <exception cref="IOException">A store cannot be opened or created.</exception>
    public static Preferences Open(string dataDirectory, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        Directory.CreateDirectory(dataDirectory);
        var plain = SqlitePreferenceStore.Open(Path.Combine(dataDirectory, PlainFileName), log);
        try
        {
            var secure = new SecurePreferenceStore(
                Path.Combine(dataDirectory, SecureFileName), Path.Combine(dataDirectory, SealKeyFileName), log);
            return new Preferences(plain, secure, log);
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

    public void Dispose()
    {
        (_plain as IDisposable)?.Dispose();
        Secure.Dispose();
    }
}
