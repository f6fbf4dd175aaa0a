using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Frontend;

/// <summary>Plays its object's burst each time the object is shown: the sparks behind a prize or a flawless win.</summary>
public sealed class BurstOnShow : Behaviour
{
    protected override void OnEnable() => GetComponent<UiParticleBurst>()?.Play();
}
