using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Hosting;

/// <summary>
/// Loads scenes by index. A load replaces every object that is not kept across loads; it takes effect at the
/// end of the frame it was asked in (or, for a background load, at the end of the frame it is allowed).
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<int, SceneDefinition> _scenes = new();
    private int? _pendingLoad;
    private SceneLoadOperation? _background;

    internal SceneManager(World world)
    {
        _world = world;
    }

    /// <summary>Index of the scene shown now; -1 before the first load.</summary>
    public int ActiveSceneIndex { get; private set; } = -1;

    /// <summary>Counts scene loads; objects made before the current one belong to older scenes.</summary>
    public int Generation { get; private set; }

    /// <summary>Raised after a scene has been built, with its index.</summary>
    public event Action<int>? SceneLoaded;

    public void Register(int index, SceneDefinition scene) => _scenes[index] = scene;

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public void LoadScene(int index)
    {
        Definition(index);
        _pendingLoad = index;
    }

    /// <summary>Starts getting a scene ready in steps, one per frame; see <see cref="SceneLoadOperation"/>.</summary>
    public SceneLoadOperation LoadSceneAsync(int index)
    {
        var def = Definition(index);
        if (_background is { IsDone: false }) throw new InvalidOperationException($"Scene {_background.SceneIndex} is still loading.");
        _background = new SceneLoadOperation(index, def.Prepare(_world).GetEnumerator());
        return _background;
    }

    /// <summary>Builds a scene at once; used by a host for its first scene and by tests.</summary>
    public void LoadSceneNow(int index)
    {
        var def = Definition(index);
        _world.UnloadSceneObjects();
        Generation++;
        ActiveSceneIndex = index;
        _world.BeginBuild();
        try
        {
            def.Build(_world);
        }
        finally
        {
            _world.EndBuild();
        }
        SceneLoaded?.Invoke(index);
    }

    /// <summary>Called by the loop at the end of each frame: advances a background load and swaps in a scene that is due.</summary>
    internal void EndOfFrame()
    {
        if (_background is { IsDone: false } op)
        {
            if (!op.Prepared)
            {
                if (op.Preparation.MoveNext())
                {
                    op.Progress = 0.9f * Math.Clamp(op.Preparation.Current, 0f, 1f);
                }
                else
                {
                    op.Prepared = true;
                    op.Progress = 0.9f;
                }
            }
            else if (op.AllowSceneActivation)
            {
                op.Preparation.Dispose();
                _background = null;
                LoadSceneNow(op.SceneIndex);
                op.Progress = 1f;
                op.IsDone = true;
            }
        }

        if (_pendingLoad is int index)
        {
            _pendingLoad = null;
            LoadSceneNow(index);
        }
    }

    private SceneDefinition Definition(int index) =>
        _scenes.TryGetValue(index, out var def) ? def : throw new ArgumentOutOfRangeException(nameof(index), $"No scene is registered as {index}.");
}
