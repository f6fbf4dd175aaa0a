namespace Nockpoint.Engine.Physics;

/// <summary>
/// Axes a dynamic body may not move along. A fighter's living body parts are held with <see cref="FreezeAll"/>
/// and set loose with <see cref="None"/> when it dies.
/// </summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}
