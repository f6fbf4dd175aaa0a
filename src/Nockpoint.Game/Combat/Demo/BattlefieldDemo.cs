using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Combat;

/// <summary>
/// A scene to look at combat without the match: a battlefield, the player on the left and an enemy on the right,
/// and <see cref="DuelScript"/> playing a short duel. A host installs it instead of the game (the desktop's
/// <c>--demo</c>).
/// </summary>
public sealed class BattlefieldDemo : SceneDefinition
{
    private readonly GameData _data;

    public BattlefieldDemo(GameData data)
    {
        _data = data;
    }

    public override string Name => "Battlefield demo";

    /// <summary>Every text the demo draws, for a host's font.</summary>
    public static IEnumerable<string> Texts() => ["HEADSHOT!", "-0123456789"];

    /// <summary>Loads the shipped data and opens the demo as scene 0.</summary>
    /// <exception cref="GameDataException">A data file is missing or wrong.</exception>
    public static void Install(World world)
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        world.Services.Set(data);
        world.Scenes.Register(0, new BattlefieldDemo(data));
        world.Scenes.LoadSceneNow(0);
    }

    public override void Build(World world)
    {
        // At most a sixtieth of a second of play a frame: a slow machine shows the duel in slow motion, and frame N
        // is always the same moment of it (which screenshots rely on).
        world.Time.MaximumDeltaTime = 1f / 60f;
        var field = Battlefield.Build(world, _data);
        new GameObject(world, "DuelScript").AddComponent(new DuelScript { field = field });
    }
}
