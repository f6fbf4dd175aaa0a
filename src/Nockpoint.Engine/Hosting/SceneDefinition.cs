using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Hosting;

/// <summary>A scene: the work to get ready for it (loading data, in steps) and the objects it is built from.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>
    /// Gets the scene ready one step per frame, yielding the fraction done (0 to 1) after each step.
    /// A failure here stops the load with the exception.
    /// </summary>
    public virtual IEnumerable<float> Prepare(World world)
    {
        yield return 1f;
    }

    /// <summary>Creates the scene's objects. Their creation callbacks run when the whole scene exists.</summary>
    public abstract void Build(World world);
}
