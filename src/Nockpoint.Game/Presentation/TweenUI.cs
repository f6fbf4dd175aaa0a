using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.Tweening;

namespace Nockpoint.Game.Presentation;

/// <summary>
/// The pop-up of a floating text: it appears from nothing, grows to full size while rising half a unit, and goes
/// back to its pool after a while.
/// </summary>
public sealed class TweenUI : Behaviour
{
    /// <summary>The text pops up by scale (the floating texts of fighters).</summary>
    public bool isScale;

    /// <summary>Seconds the growth and the rise take.</summary>
    public float timeTweenY = 0.25f;

    private Func<float> _getY = null!;
    private Action<float> _setY = null!;

    protected override void Awake()
    {
        _getY = () => Transform.Position.Y;
        _setY = y =>
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X, y, p.Z);
        };
    }

    protected override void OnEnable()
    {
        if (isScale) Transform.LocalScale = Vector2.Zero;
    }

    /// <summary>Starts the pop-up; the object goes back to its pool <paramref name="timeWait"/> seconds later.</summary>
    public void OnStart(float timeWait)
    {
        if (!isScale) return;
        var tweens = Tweens.For(World);
        tweens.Scale(Transform, 1f, timeTweenY).SetEase(EaseKind.Linear);
        tweens.Float(_getY, _setY, Transform.Position.Y + 0.5f, timeTweenY, GameObject).SetEase(EaseKind.Linear);
        StartCoroutine(ReturnAfter(timeWait));
    }

    private IEnumerator ReturnAfter(float timeWait)
    {
        yield return new WaitForSeconds(timeWait);
        Tweens.For(World).Kill(Transform);
        Tweens.For(World).Kill(GameObject);
        if (World.Pool.IsOut(GameObject)) World.Pool.Return(GameObject);
    }
}
