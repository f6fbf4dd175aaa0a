/*
 * Kills a child process while it takes backups, then checks the folder it leaves in two stages.
 * First the profile must open without recovery notices and each backup copy must be whole. Then
 * the live files are ruined, and opening the folder again must restore the same values from a
 * backup.
 */
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;
using Nockpoint.Game.State;
using Nockpoint.Tests.Shared;

namespace Nockpoint.Game.Tests.State;

public sealed class KilledBackupTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    public async Task A_process_killed_while_backing_up_leaves_the_profile_and_a_backup_that_restores_it(int killAfterReports)
    {
        using var folder = ProfileFixture.Copy();

        int lastReported = await TestAssemblyChild.KillAfterReports(
            typeof(BackupTakerChild).Assembly, killAfterReports, BackupTakerChild.Flag, folder.Path);
        // Reports count from zero, so after 25 of them the last is at least 24. The upper bound
        // shows that the child was killed before it ran out of levels.
        Assert.InRange(lastReported, killAfterReports - 1, BackupTakerChild.MaxLevels - 2);

        using (var after = Preferences.Open(folder.Path, new MemoryLog()))
        {
            Assert.False(after.Recovery.HasNotices);
            Assert.Equal(ProfileFixture.Level, after.Plain.GetInt(PreferenceKeys.level));
            // The child may have stored one more score than it managed to report, so either value
            // is accepted.
            Assert.InRange(after.Plain.GetInt(PreferenceKeys.curScore), lastReported, lastReported + 1);
            Assert.Equal(ProfileFixture.Gold, after.Secure.GetInt(PreferenceKeys.gold));
            // Every copy under its name is whole; a kill between a new copy and the old one's removal leaves three.
            var copies = after.Backups!.Copies();
            Assert.InRange(copies.Count, 1, 3);
            Assert.All(copies, copy =>
            {
                Assert.True(PreferenceBackup.HoldsPreferences(Path.Combine(copy, Preferences.PlainFileName)), copy);
                Assert.True(PreferenceBackup.HoldsPreferences(Path.Combine(copy, Preferences.SecureFileName)), copy);
                Assert.Equal(32, new FileInfo(Path.Combine(copy, Preferences.SealKeyFileName)).Length);
            });
        }

        // Now the profile itself is lost: the newest whole backup brings it back.
        string prefs = Path.Combine(folder.Path, Preferences.PlainFileName);
        // Zeros of the same length leave a plain file that exists but holds no preferences, while
        // the other two files go missing altogether.
        File.WriteAllBytes(prefs, new byte[new FileInfo(prefs).Length]);
        File.Delete(Path.Combine(folder.Path, Preferences.SecureFileName));
        File.Delete(Path.Combine(folder.Path, Preferences.SealKeyFileName));
        using var restored = Preferences.Open(folder.Path, new MemoryLog());
        Assert.True(restored.Recovery.HasNotices);
        Assert.Equal(ProfileFixture.Level, restored.Plain.GetInt(PreferenceKeys.level));
        // The same range as before the loss, so a restore from an older backup fails here.
        Assert.InRange(restored.Plain.GetInt(PreferenceKeys.curScore), lastReported, lastReported + 1);
        Assert.Equal(ProfileFixture.Gold, restored.Secure.GetInt(PreferenceKeys.gold));
    }
}
