/*
 * Checks the loading of the whole data folder and the first steps of NockpointGame.Install. The
 * loader tests read the shipped folder or a temporary copy with one file left out. The Install
 * tests use a headless host and show that missing services and broken data each stop the start
 * with their own kind of exception.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Content;

public sealed class GameDataLoaderTests
{
    [Fact]
    public void TheShippedDataLoads()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);

        Assert.Equal(GameData.BowCount, data.Bows.Count);
        var plain = data.Bows[0];
        Assert.False(plain.IsDoubleArrowDiscrete || plain.IsDoubleArrowTogether || plain.IsTripleArrowDiscrete || plain.IsTripleArrowTogether);
        Assert.False(plain.IsFireArrow || plain.IsIceArrow || plain.IsBombArrow);
        // The special arrows must occur among the first 30 bows; one found only later in the list
        // does not count.
        var ordinary = data.Bows.Take(30).ToList();
        Assert.Contains(ordinary, b => b.IsFireArrow);
        Assert.Contains(ordinary, b => b.IsIceArrow);
        Assert.Contains(ordinary, b => b.IsBombArrow);
        // Equal counts before and after Distinct mean that no two bows share a name.
        Assert.Equal(data.Bows.Count, data.Bows.Select(b => b.Name).Distinct().Count());
        Assert.True(data.Backgrounds.Count >= 3);
    }

    [Theory]
    [InlineData("bows.json")]
    [InlineData("backgrounds.json")]
    [InlineData("fighters.json")]
    public void AMissingFileIsNamed(string missing)
    {
        using var folder = new TempFolder();
        foreach (var file in Directory.GetFiles(GameDataLoader.DefaultDirectory, "*.json"))
        {
            // All the other files are valid copies, so the one left out is the only possible cause
            // of the error.
            if (Path.GetFileName(file) != missing) File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        }

        var e = Assert.Throws<GameDataException>(() => GameDataLoader.Load(folder.Path));

        Assert.StartsWith($"{missing}: the file is missing", e.Message);
        Assert.Contains(Path.Combine(folder.Path, missing), e.Message);
    }

    [Fact]
    public void InstallStopsOnBrokenDataBeforeAnySceneIsRegistered()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "bows.json"), "[]");
        using var host = new HeadlessHost();
        // Disposal runs in reverse order, so the preferences close before the host whose log they
        // were given and before the folder they live in.
        using var preferences = Preferences.Open(Path.Combine(folder.Path, "profile"), host.Log);
        // Without these three services Install would stop with an InvalidOperationException and
        // not get as far as the data.
        host.World.Services.Set(preferences);
        host.World.Services.Set<ICalendar>(new SystemCalendar());
        host.World.Services.Set<IDeviceInfo>(new FixedDeviceInfo("en"));

        Assert.Throws<GameDataException>(() => NockpointGame.Install(host.World, folder.Path));
        // The scene index is out of range because Install threw before it registered a scene.
        Assert.Throws<ArgumentOutOfRangeException>(() => host.World.Scenes.LoadSceneNow(NockpointGame.LoadingSceneIndex));
    }

    [Fact]
    public void InstallNamesTheServicesTheHostDidNotRegister()
    {
        using var host = new HeadlessHost();
        // One service is registered so that the test can tell a list of the missing ones from a
        // fixed list of them all.
        host.World.Services.Set<IDeviceInfo>(new FixedDeviceInfo("en"));

        var e = Assert.Throws<InvalidOperationException>(() => NockpointGame.Install(host.World));

        Assert.Contains("Preferences, ICalendar", e.Message);
        Assert.DoesNotContain("IDeviceInfo", e.Message);
    }
}
