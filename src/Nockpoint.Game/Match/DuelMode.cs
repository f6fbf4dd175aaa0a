using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

/// <summary>
/// The duel mode: the player's fighter against a stream of AI enemies of one campaign level, on the battlefield,
/// without the menus. A host opens it instead of the loading scene, after <see cref="NockpointGame.Install(World)"/>.
/// </summary>
public static class DuelMode
{
    /// <summary>The duel's scene index, after the loading scene (0) and the game scene (1).</summary>
    public const int SceneIndex = 2;

    /// <summary>
    /// Makes the profile (writing the first-run defaults on a player's very first start, as the loading scene does),
    /// then registers the duel scene for <paramref name="level"/> (1 or more) and builds it at once.
    /// </summary>
    public static void Open(World world, int level)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        var services = world.Services;
        if (GameController.instance is null)
        {
            if (FirstRunDefaults.WriteIfFirstRun(services.Get<Preferences>(), services.Get<IDeviceInfo>(), services.Get<ICalendar>()))
                world.Log.Info("first start: wrote the first-run profile");
            // Made outside the scene, it is awake (and published) before the battlefield looks for a profile.
            ProfileBuilder.Build(world, services.Get<GameData>(), null);
        }
        world.Scenes.Register(SceneIndex, new DuelScene(level));
        world.Scenes.LoadSceneNow(SceneIndex);
    }

    /// <summary>Every text the duel can show, so a host can prepare the glyphs of its font.</summary>
    public static IEnumerable<string> Texts()
    {
        foreach (var text in NockpointGame.Texts()) yield return text;
        foreach (var text in DuelHud.Texts) yield return text;
    }
}
