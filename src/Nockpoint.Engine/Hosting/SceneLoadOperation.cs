namespace Nockpoint.Engine.Hosting;

/// <summary>
/// A scene load in progress. While <see cref="AllowSceneActivation"/> is false the load is held: its progress
/// goes up to 0.9 and stays there once the scene is ready; allowing activation swaps the scene in at the end of
/// a frame, after which <see cref="IsDone"/> is true and progress is 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int sceneIndex, IEnumerator<float> preparation)
    {
        SceneIndex = sceneIndex;
        Preparation = preparation;
    }

    public int SceneIndex { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal IEnumerator<float> Preparation { get; }

    internal bool Prepared { get; set; }
}
