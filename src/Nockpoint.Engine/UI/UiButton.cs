using Nockpoint.Engine.Mathematics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Makes an interface object pressable. It sits next to (or above) a touch-catching element (an image or a
/// label with <see cref="UiElement.RaycastTarget"/> set), raises <see cref="OnPressed"/> as a finger goes down on
/// it, shrinks a little while pressed, and raises <see cref="OnClick"/> when the finger lifts over it. Dimming an unusable button is left to the game, which
/// sets the colours itself; a button that is not <see cref="Interactable"/> still catches touches (so they do not
/// reach the world behind) but never presses or clicks.
/// </summary>
public sealed class UiButton : Component, IUiPointerHandler
{
    private int _finger = -1;
    private int _refusedFinger = -1;
    private bool _over;
    private bool _animating;

    /// <summary>Whether the button accepts touches; a press already under way clicks only if it still does on release.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The scale shown while pressed, as a fraction of the button's own scale.</summary>
    public float PressedScale { get; set; } = 0.9f;

    /// <summary>Real seconds the press feedback takes to shrink or grow back.</summary>
    public float PressSeconds { get; set; } = 0.08f;

    /// <summary>Whether a finger that went down on the button is still held.</summary>
    public bool IsPressed => _finger >= 0;

    /// <summary>The press feedback's scale now: 1 at rest, <see cref="PressedScale"/> once a press has settled.</summary>
    public float ShownScale => GetComponent<RectTransform>()?.PressScale ?? 1f;

    /// <summary>
    /// Raised the moment a finger goes down on the button while it is <see cref="Interactable"/> (the press
    /// feedback's sound); a refused tap never raises it.
    /// </summary>
    public event Action? OnPressed;

    /// <summary>Raised when a finger that pressed the button lifts over it.</summary>
    public event Action? OnClick;

    /// <summary>
    /// Raised instead of <see cref="OnClick"/> when the button was not <see cref="Interactable"/> as the finger went
    /// down and lifts over it: a tap the game refuses, so it can say why (a shake, a red price).
    /// </summary>
    public event Action? OnRefused;

    /// <summary>Raises <see cref="OnClick"/> as a tap would (the back key, scripted flows), if the button is usable.</summary>
    public void Click()
    {
        if (Interactable && !IsDestroyed && GameObject.ActiveInHierarchy) OnClick?.Invoke();
    }

    void IUiPointerHandler.OnPointerDown(in UiPointerEvent e)
    {
        if (!Interactable)
        {
            if (_refusedFinger < 0 && _finger < 0) _refusedFinger = e.FingerId;
            return;
        }
        if (_finger >= 0) return;
        _finger = e.FingerId;
        _over = true;
        StartAnimating();
        OnPressed?.Invoke();
    }

    void IUiPointerHandler.OnPointerMove(in UiPointerEvent e)
    {
        if (e.FingerId != _finger || _over == e.IsOverTarget) return;
        _over = e.IsOverTarget;
        StartAnimating();
    }

    void IUiPointerHandler.OnPointerUp(in UiPointerEvent e)
    {
        if (e.FingerId == _refusedFinger)
        {
            _refusedFinger = -1;
            if (e.IsClick && !IsDestroyed && GameObject.ActiveInHierarchy) OnRefused?.Invoke();
            return;
        }
        if (e.FingerId != _finger) return;
        _finger = -1;
        _over = false;
        StartAnimating();
        if (e.IsClick) Click();
    }

    protected override void OnDisable()
    {
        // A hidden button forgets its press and shows up at rest when shown again.
        _finger = -1;
        _refusedFinger = -1;
        _over = false;
        var rt = GetComponent<RectTransform>();
        if (rt is not null) rt.PressScale = 1f;
    }

    /// <summary>Moves the press feedback one frame on; false once it has settled.</summary>
    internal bool Animate(float unscaledDelta)
    {
        var rt = IsDestroyed ? null : GetComponent<RectTransform>();
        if (rt is null)
        {
            _animating = false;
            return false;
        }
        bool down = _finger >= 0 && _over && Interactable;
        float target = down ? PressedScale : 1f;
        rt.PressScale = PressSeconds > 0
            ? Mathf2.MoveTowards(rt.PressScale, target, MathF.Abs(1f - PressedScale) / PressSeconds * unscaledDelta)
            : target;
        // A held button keeps ticking, so losing Interactable mid-press lets it spring back.
        _animating = _finger >= 0 || rt.PressScale != target;
        return _animating;
    }

    private void StartAnimating()
    {
        if (_animating || IsDestroyed) return;
        _animating = true;
        UiEventSystem.For(World).Animate(this);
    }
}
