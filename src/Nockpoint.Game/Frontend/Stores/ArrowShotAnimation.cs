/*
 * Moves and fades one image in a repeating cycle of 1.35 seconds. Attach supplies the image and
 * its rest position; until then Update does nothing. Enabling the behaviour restarts the cycle at
 * the draw.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>
/// The bow store's arrow picture, shot over and over while the store shows: drawn back slowly, then loosed to the
/// right, fading as it flies.
/// </summary>
public sealed class ArrowShotAnimation : Behaviour
{
    public const float DrawSeconds = 0.9f;
    public const float FlySeconds = 0.45f;
    private const float DrawBack = 30f;
    private const float Flight = 110f;

    private RectTransform? _arrow;
    private UiImage? _image;
    private Vector2 _rest;
    private float _time;

    internal void Attach(UiImage arrow)
    {
        _image = arrow;
        _arrow = arrow.GetComponent<RectTransform>();
        // Update adds its offsets to this position, so attach while the arrow is at rest.
        _rest = _arrow!.AnchoredPosition;
    }

    protected override void OnEnable() => _time = 0f;

    protected override void Update()
    {
        if (_arrow is null || _image is null) return;
        _time += Time.DeltaTime;
        if (_time >= DrawSeconds + FlySeconds) _time = 0f;
        float offset;
        float alpha = 1f;
        if (_time < DrawSeconds)
        {
            offset = -DrawBack * (_time / DrawSeconds);
        }
        else
        {
            float u = (_time - DrawSeconds) / FlySeconds;
            // Squaring u speeds the arrow up: it leaves from -30, where the draw ended, passes 5
            // at u = 0.5 and nears 110 as u nears 1.
            offset = -DrawBack + (DrawBack + Flight) * u * u;
            alpha = 1f - u;
        }
        _arrow.AnchoredPosition = _rest + new Vector2(offset, 0f);
        _image.Color = _image.Color.WithAlpha(alpha);
    }
}
