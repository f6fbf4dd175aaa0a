using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Props;

/// <summary>
/// Drifts the background clouds to the left, each at its own speed. A cloud that falls more than the screen's
/// half-width and five units behind the camera jumps to the mirrored x and drifts in again from the right.
/// </summary>
public sealed class CloudController : Behaviour
{
    /// <summary>How far beyond the screen's edge a cloud goes before it wraps: enough for a whole cloud to be out of sight.</summary>
    public const float WrapMargin = 5f;

    public List<Cloud> clouds = new();

    private GameController? _run;

    protected override void Update()
    {
        float dt = Time.SmoothDeltaTime;
        var profile = _run ??= World.Services.Get<GameController>();
        var camera = World.MainCamera;
        for (int i = 0; i < clouds.Count; i++)
        {
            var cloud = clouds[i].cloud;
            if (cloud is null || cloud.GameObject.IsDestroyed) continue;
            var p = cloud.Position;
            p.X -= dt * clouds[i].speed;
            if (camera is not null && camera.Transform.Position.X - p.X > profile.width + WrapMargin) p.X = -p.X;
            cloud.Position = p;
        }
    }
}
