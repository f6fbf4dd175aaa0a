using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// Says "not now" on a widget the player tapped in vain: a short sideways shake with its price turned red, or a
/// pulse (a countdown that is not done). It runs on real time, so it answers while the game is paused too.
/// </summary>
public sealed class RefusalFeedback : Behaviour
{
    public const float ShakeSeconds = 0.45f;
    public const float PulseSeconds = 0.4f;

    private const float ShakeUnits = 9f;
    private const float ShakeWaves = 4f;
    private const float PulseScale = 1.25f;

    private RectTransform? _node;
    private Vector2 _rest;
    private Color _labelColour;
    private float _left;
    private bool _pulse;

    /// <summary>The price or count that turns red while the widget shakes; none by default.</summary>
    public UiLabel? Label { get; set; }

    /// <summary>Whether a shake or pulse is playing.</summary>
    public bool IsPlaying => _left > 0f;

    /// <summary>Whether the label shows in the refusal colour now.</summary>
    public bool LabelIsRed => IsPlaying && !_pulse && Label is not null;

    protected override void Awake() => _node = GetComponent<RectTransform>();

    public void Shake() => Begin(pulse: false, ShakeSeconds);

    public void Pulse() => Begin(pulse: true, PulseSeconds);

    protected override void Update()
    {
        if (_left <= 0f || _node is null) return;
        _left = MathF.Max(0f, _left - Time.UnscaledDeltaTime);
        if (_left == 0f)
        {
            Settle();
            return;
        }
        if (_pulse)
        {
            float t = 1f - _left / PulseSeconds;
            float scale = 1f + (PulseScale - 1f) * MathF.Sin(MathF.PI * t);
            Transform.LocalScale = new Vector2(scale);
        }
        else
        {
            float t = 1f - _left / ShakeSeconds;
            _node.AnchoredPosition = _rest + new Vector2(ShakeUnits * (1f - t) * MathF.Sin(t * ShakeWaves * 2f * MathF.PI), 0f);
        }
    }

    protected override void OnDisable()
    {
        if (_left > 0f) Settle();
        _left = 0f;
    }

    private void Begin(bool pulse, float seconds)
    {
        if (_node is null) return;
        // A tap during a shake starts it again from where the widget rests, not from where the shake has it.
        if (_left <= 0f)
        {
            _rest = _node.AnchoredPosition;
            if (Label is not null) _labelColour = Label.Color;
        }
        else
        {
            Settle();
        }
        _pulse = pulse;
        _left = seconds;
        if (!pulse && Label is not null) Label.Color = MenuPalette.Red;
    }

    private void Settle()
    {
        if (_node is not null) _node.AnchoredPosition = _rest;
        Transform.LocalScale = Vector2.One;
        if (Label is not null && !_pulse) Label.Color = _labelColour;
    }
}
