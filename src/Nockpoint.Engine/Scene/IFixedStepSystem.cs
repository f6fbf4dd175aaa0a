namespace Nockpoint.Engine.Scene;

/// <summary>A system stepped after each round of fixed updates (physics); it raises its own contact callbacks.</summary>
public interface IFixedStepSystem
{
    /// <summary>Advances by one fixed step of <paramref name="deltaSeconds"/> scaled seconds.</summary>
    void Step(float deltaSeconds);
}
