/*
 * Checks that preference writes made between frames are held back and reach the database file when
 * the next frame ends. The file is read through a second connection, which sees committed data and
 * not the store's pending writes.
 */
using Microsoft.Data.Sqlite;
using Nockpoint.Engine.Storage;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

public sealed class FrameCommitTests
{
    [Fact]
    public void A_frames_writes_reach_the_file_in_one_commit_at_the_end_of_that_frame()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        // Gets the start's own writes out of the way first.
        game.Host.Step();
        var plain = (SqlitePreferenceStore)game.Preferences.Plain;

        // Five writes to one key, 10 up to 50; the last must win.
        for (int i = 1; i <= 5; i++) plain.SetInt(PreferenceKeys.curScore, i * 10);
        Assert.True(plain.HasUnflushedWrites);
        Assert.NotEqual(50L, ReadFromFile(folder, PreferenceKeys.curScore));

        game.Host.Step();

        Assert.False(plain.HasUnflushedWrites);
        Assert.Equal(50L, ReadFromFile(folder, PreferenceKeys.curScore));
    }

    private static long? ReadFromFile(TempFolder folder, string key)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, Preferences.PlainFileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key;";
        command.Parameters.AddWithValue("$key", key);
        // SQLite integers arrive as long, and a missing row gives null, which also counts as not
        // being 50.
        return command.ExecuteScalar() as long?;
    }
}
