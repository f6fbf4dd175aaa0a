/*
 * Checks how DataFolders.Resolve chooses the data and cache folders. The override, local
 * application data folder, home, XDG cache and platform are passed in as arguments, so the cases
 * do not depend on the machine's own settings. Only the relative override is compared with the
 * real working folder.
 */
using Nockpoint.Desktop.Hosting;
using Platform = Nockpoint.Desktop.Hosting.DataFolders.Platform;

namespace Nockpoint.Desktop.Tests.Hosting;

public class DataFoldersTests
{
    /// <summary>
    /// The fallbacks are in the Unix rows: a relative XDG cache path is ignored in favour of .cache
    /// under the home folder, and an empty local application data path becomes .local/share under
    /// it.
    /// </summary>
    [Theory]
    [InlineData(Platform.Unix, "/home/ann/.local/share", null, "/home/ann/.local/share/nockpoint", "/home/ann/.cache/nockpoint")]
    [InlineData(Platform.Unix, "/data/xdg", "/fast/cache", "/data/xdg/nockpoint", "/fast/cache/nockpoint")]
    [InlineData(Platform.Unix, "/home/ann/.local/share", "relative/cache", "/home/ann/.local/share/nockpoint", "/home/ann/.cache/nockpoint")]
    [InlineData(Platform.Unix, "", null, "/home/ann/.local/share/nockpoint", "/home/ann/.cache/nockpoint")]
    [InlineData(Platform.MacOS, "/home/ann/Library/Application Support", null, "/home/ann/Library/Application Support/nockpoint", "/home/ann/Library/Caches/nockpoint")]
    public void The_per_user_folders_follow_the_platform(Platform platform, string localAppData, string? xdgCache, string data, string cache)
    {
        var folders = DataFolders.Resolve(null, localAppData, "/home/ann", xdgCache, platform);

        Assert.Equal(new DataFolders(data, cache), folders);
    }

    [Fact]
    public void Data_dir_overrides_both_folders()
    {
        // The XDG cache is set here and still loses: with an override the cache goes inside the
        // data folder.
        var folders = DataFolders.Resolve("/tmp/run1", "/home/ann/.local/share", "/home/ann", "/fast/cache", Platform.Unix);

        Assert.Equal(new DataFolders("/tmp/run1", "/tmp/run1/cache"), folders);
    }

    [Fact]
    public void A_relative_data_dir_is_taken_from_the_working_folder()
    {
        // Home and local application data are both empty, so an override alone must be enough.
        var folders = DataFolders.Resolve("saves", "", "", null, Platform.Unix);

        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), folders.Data);
    }

    [Fact]
    public void With_no_home_at_all_the_user_is_told_to_pass_a_data_dir()
    {
        var e = Assert.Throws<InvalidOperationException>(() => DataFolders.Resolve(null, "", "", null, Platform.Unix));
        Assert.Contains("--data-dir", e.Message);
    }
}
