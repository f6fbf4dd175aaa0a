using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.State;

/// <summary>One drifting cloud of the battlefield background.</summary>
public sealed class Cloud
{
    /// <summary>The cloud picture.</summary>
    public Transform? cloud;

    /// <summary>Leftward drift, world units per second.</summary>
    public float speed;
}
