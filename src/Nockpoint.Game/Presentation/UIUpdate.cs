using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation;

/// <summary>A spinning decoration: its object turns <see cref="speed"/> degrees a second about the screen's axis.</summary>
public sealed class UIUpdate : Behaviour
{
    /// <summary>Degrees per second; negative turns the other way.</summary>
    public float speed = 90f;

    protected override void Update() => Transform.LocalRotation += speed * Time.DeltaTime;
}
