/*
 * Damages a copied profile in one chosen way, starts the game on it and checks what is kept,
 * restored and reported. The main test runs for each kind of damage with and without a backup, and
 * works out from the pair which values may be lost. After the game has closed it puts the right
 * key back and reopens the stores, to tell gold that was merely unreadable from gold that was
 * gone. A second test checks that a genuinely new player gets the first-run profile without a
 * notice.
 */
using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.State;

/// <summary>
/// A surviving profile with one of its files damaged: the start keeps every value that survived, puts back from the
/// backups what it must, never writes the new player's profile over it, and says so in the log and the recovery report.
/// </summary>
public sealed class DamagedProfileTests
{
    /// <summary>
    /// Cases picks up new members by itself, but Apply and the loss flags in the test have to be
    /// extended by hand.
    /// </summary>
    public enum Damage
    {
        PrefsTruncated,
        PrefsRandomBytes,
        PrefsEmptyFile,
        FirstPlayMissing,
        FirstPlayText,
        FirstPlayFloat,
        FirstPlayOutOfIntRange,
        KeyFileShort,
        KeyFileMissing,
        KeyFileEmpty,
        SecureTruncated,
    }

    /// <summary>
    /// Pairs each kind of damage with both backup settings: eleven kinds give 22 cases.
    /// </summary>
    public static TheoryData<Damage, bool> Cases()
    {
        var cases = new TheoryData<Damage, bool>();
        foreach (Damage damage in Enum.GetValues<Damage>())
        {
            cases.Add(damage, true);
            cases.Add(damage, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_start_keeps_what_survived_restores_what_it_must_and_says_so(Damage damage, bool withBackup)
    {
        using var folder = ProfileFixture.Copy();
        if (withBackup)
        {
            // The backup must be taken from the intact profile, and the stores closed again before
            // their files are damaged.
            using var intact = Preferences.Open(folder.Path, new MemoryLog());
            intact.Backups!.TakeNow();
        }
        // Read before the damage, since three of the cases destroy the key file and the end of the
        // test needs the bytes again.
        byte[] key = File.ReadAllBytes(KeyFile(folder));
        Apply(damage, folder.Path, key);

        // The or joins patterns, so this reads as no backup and any one of the three kinds. The
        // four FirstPlay kinds appear in none of these flags: they must cost the player nothing
        // even without a backup.
        bool plainLost = !withBackup && damage is Damage.PrefsTruncated or Damage.PrefsRandomBytes or Damage.PrefsEmptyFile;
        // Locked gold shows as 0 in the game but is still in the file; lost gold, below, is gone
        // for good.
        bool goldLocked = !withBackup && damage is Damage.KeyFileShort or Damage.KeyFileMissing or Damage.KeyFileEmpty;
        bool goldLost = !withBackup && damage is Damage.SecureTruncated;
        // The block closes the game before the key file is replaced and the stores are opened
        // again.
        using (var game = new GameSession(folder.Path))
        {
            game.StepUntilGameScene();
            var services = game.World.Services;
            var progress = services.Get<Progress>();
            Assert.Equal(plainLost ? 1 : ProfileFixture.Level, progress.Level.Value);
            Assert.Equal(plainLost ? 0 : ProfileFixture.BestScore, progress.BestScore.Value);
            // Either kind of gold trouble gives a balance of 0, while level and best score depend
            // on the plain store alone.
            Assert.Equal(goldLocked || goldLost ? 0 : ProfileFixture.Gold, services.Get<Wallet>().Gold.Value);

            var report = services.Get<ProfileRecoveryReport>();
            Assert.Single(report.Notices);
            Assert.Contains(game.Log.Lines, line => line.StartsWith("warn: profile: ", StringComparison.Ordinal));
            // Even an empty preferences file must not be taken for a new player, or the first-run
            // values would cover what survived.
            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("wrote the first-run profile"));
            var notice = game.World.FindObjectOfType<Nockpoint.Game.Frontend.Panels.RecoveryNoticePanel>()!;
            Assert.True(notice.IsShown, "the player was not told");
            // A key problem has to name the key file, so that the player knows which file to put
            // back.
            if (goldLocked) Assert.Contains(Nockpoint.Game.State.Preferences.SealKeyFileName, notice.ShownText);
            var language = services.Get<GameData>().Languages[LanguageNumber.Normalize(services.Get<GameSettings>().Language.Value)];
            // The expected text is the language's template for this kind of notice, with the
            // notice's argument in place of {0}.
            Assert.Equal(language.RecoveryNotices[(int)report.Notices[0].Kind].Replace("{0}", report.Notices[0].Argument), notice.ShownText);
            Assert.DoesNotContain("{0}", notice.ShownText);
        }

        // The sealed balance was never written over: with the right key it is all there.
        File.WriteAllBytes(KeyFile(folder), key);
        using var after = Preferences.Open(folder.Path, new MemoryLog());
        // In the locked cases the game showed 0, yet the full balance must be readable here; only
        // a truncated secure store without a backup leaves 0.
        Assert.Equal(goldLost ? 0 : ProfileFixture.Gold, after.Secure.GetInt(PreferenceKeys.gold));
        Assert.Equal(plainLost ? 1 : ProfileFixture.Level, after.Plain.GetInt(PreferenceKeys.level));
        // The flag must be a proper 1 again whatever the damage, including a deleted row, text, a
        // fraction or an oversized number.
        Assert.Equal(1, after.Plain.GetInt(PreferenceKeys.isFirstPlay));
    }

    [Fact]
    public void A_new_player_gets_the_first_run_profile_and_no_notice()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        // A notice here would mean that an empty folder is mistaken for a damaged profile.
        Assert.False(game.World.Services.Get<ProfileRecoveryReport>().HasNotices);
        // Only shown objects are found.
        Assert.Null(game.World.FindObjectOfType<Nockpoint.Game.Frontend.Panels.RecoveryNoticePanel>());
        Assert.Contains(game.Log.Lines, line => line.Contains("wrote the first-run profile"));
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("warn: profile", StringComparison.Ordinal));
    }

    private static string KeyFile(TempFolder folder) => Path.Combine(folder.Path, Nockpoint.Game.State.Preferences.SealKeyFileName);

    private static void Apply(Damage damage, string folder, byte[] key)
    {
        string prefs = Path.Combine(folder, Nockpoint.Game.State.Preferences.PlainFileName);
        string keyFile = Path.Combine(folder, Nockpoint.Game.State.Preferences.SealKeyFileName);
        switch (damage)
        {
            case Damage.PrefsTruncated:
                Truncate(prefs);
                break;
            case Damage.PrefsRandomBytes:
                // Same length as before, so it is the content and not the size that gives the
                // damage away.
                File.WriteAllBytes(prefs, RandomBytes(new FileInfo(prefs).Length));
                break;
            case Damage.PrefsEmptyFile:
                File.WriteAllBytes(prefs, []);
                break;
            case Damage.FirstPlayMissing:
                Execute(prefs, "DELETE FROM prefs WHERE key = 'IsFirstPlay';");
                break;
            case Damage.FirstPlayText:
                Execute(prefs, "UPDATE prefs SET value = 'yes' WHERE key = 'IsFirstPlay';");
                break;
            case Damage.FirstPlayFloat:
                Execute(prefs, "UPDATE prefs SET value = 1.5 WHERE key = 'IsFirstPlay';");
                break;
            case Damage.FirstPlayOutOfIntRange:
                // The value is above int.MaxValue, 2,147,483,647, but fits SQLite's 64-bit
                // integers, so the row itself is valid.
                Execute(prefs, "UPDATE prefs SET value = 9876543210 WHERE key = 'IsFirstPlay';");
                break;
            case Damage.KeyFileShort:
                // Needs a key of at least 31 bytes, and leaves the start of the key intact.
                File.WriteAllBytes(keyFile, key[..31]);
                break;
            case Damage.KeyFileMissing:
                File.Delete(keyFile);
                break;
            case Damage.KeyFileEmpty:
                File.WriteAllBytes(keyFile, []);
                break;
            case Damage.SecureTruncated:
                Truncate(Path.Combine(folder, Nockpoint.Game.State.Preferences.SecureFileName));
                break;
        }
    }

    private static void Truncate(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // Keeps half the file plus 100 bytes: 8,192 bytes become 4,196. The file must have at
        // least 199 bytes, or the slice would run past its end and throw.
        File.WriteAllBytes(file, bytes[..(bytes.Length / 2 + 100)]);
    }

    private static byte[] RandomBytes(long length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes for the same length, so a failing case can be
        // repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private static void Execute(string database, string sql)
    {
        // Without pooling, disposing the connection really closes the file, and the game finds no
        // leftover handle on it.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // Exactly one row must change; if the key were not in the table, the case would otherwise
        // test an undamaged profile.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
