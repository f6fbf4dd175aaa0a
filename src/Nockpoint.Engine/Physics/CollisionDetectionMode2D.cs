namespace Nockpoint.Engine.Physics;

/// <summary>How solid contacts of a body are found between steps.</summary>
public enum CollisionDetectionMode2D
{
    /// <summary>Contacts are found at the end of each step; a fast body can pass through a thin one.</summary>
    Discrete = 0,

    /// <summary>The body is swept from step to step and stopped at the first solid contact (costs more).</summary>
    Continuous = 1,
}
