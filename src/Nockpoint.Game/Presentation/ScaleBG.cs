using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// Stretches a background picture to fill the camera's view exactly, and again whenever the window's
/// aspect changes.
/// </summary>
public sealed class ScaleBG : Behaviour
{
    // The camera aspect (width over height) the picture was last fitted to.
    private float _aspec;

    protected override void Awake()
    {
        _aspec = Aspect();
        Fit();
    }

    protected override void Update()
    {
        float aspect = Aspect();
        if (aspect == _aspec) return;
        _aspec = aspect;
        Fit();
    }

    private float Aspect() => World.Screen.Height > 0 ? (float)World.Screen.Width / World.Screen.Height : 1f;

    private void Fit()
    {
        var sprite = GetComponent<WorldSpriteRenderer>();
        var camera = World.MainCamera;
        if (sprite is null || camera is null) return;
        Transform.LocalScale = Vector2.One;
        var bounds = sprite.Size;
        if (bounds.X <= 0 || bounds.Y <= 0) return;
        // The height the camera shows, which grows past its orthographic size on a window too narrow for the field.
        float height = 2f * camera.HalfHeight;
        Transform.LocalScale = new Vector2(height * _aspec / bounds.X, height / bounds.Y);
    }
}
