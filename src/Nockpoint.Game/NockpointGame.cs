using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game;

/// <summary>
/// The game's entry point for a host. Before <see cref="Install(World)"/> the host registers in
/// <c>world.Services</c>: <see cref="Preferences"/> (from <see cref="Preferences.Open"/>), an
/// <see cref="ICalendar"/> and an <see cref="IDeviceInfo"/>. After it, the host opens the loading scene with
/// <c>world.Scenes.LoadSceneNow(NockpointGame.LoadingSceneIndex)</c>.
/// </summary>
public static class NockpointGame
{
    public const int LoadingSceneIndex = 0;
    public const int GameSceneIndex = 1;

    /// <summary>Loads and checks the data shipped beside the game, and registers the scenes.</summary>
    /// <exception cref="GameDataException">A data file is missing or wrong; nothing has started.</exception>
    /// <exception cref="InvalidOperationException">A service the game needs has not been registered.</exception>
    public static GameData Install(World world) => Install(world, GameDataLoader.DefaultDirectory);

    /// <inheritdoc cref="Install(World)"/>
    /// <param name="dataDirectory">The folder holding the data files (bows.json, backgrounds.json).</param>
    public static GameData Install(World world, string dataDirectory)
    {
        ArgumentNullException.ThrowIfNull(world);
        RequireServices(world);
        var data = GameDataLoader.Load(dataDirectory);
        world.Services.Set(data);
        var preferences = world.Services.Get<Preferences>();
        PlayerProfile.Register(world.Services, preferences, world.Log);
        world.AddEndOfFrameSystem(preferences);
        world.Services.Set<IInterfaceLanguage>(new ProfileInterfaceLanguage(world.Services.Get<GameSettings>()));
        SoundService.Install(world);
        world.Scenes.Register(LoadingSceneIndex, new LoadingScene());
        world.Scenes.Register(GameSceneIndex, new GameScene());
        return data;
    }

    /// <summary>Every text the game can show, so a host can prepare the glyphs of its font.</summary>
    public static IEnumerable<string> Texts()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        foreach (var language in data.Languages)
        {
            foreach (var text in Loading.TextsOf(language.Loading)) yield return text;
        }
        foreach (var text in FrontendTexts.All(data)) yield return text;
    }

    private static void RequireServices(World world)
    {
        var missing = new List<string>();
        if (world.Services.TryGet<Preferences>() is null) missing.Add(nameof(Preferences));
        if (world.Services.TryGet<ICalendar>() is null) missing.Add(nameof(ICalendar));
        if (world.Services.TryGet<IDeviceInfo>() is null) missing.Add(nameof(IDeviceInfo));
        if (missing.Count > 0)
        {
            throw new InvalidOperationException(
                $"register {string.Join(", ", missing)} in world.Services before NockpointGame.Install");
        }
    }
}
