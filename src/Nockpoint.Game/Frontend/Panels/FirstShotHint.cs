using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The first-shot hint of the campaign HUD: a hand that presses, drags back and lets go, over and over, with a line
/// saying so, until the player's first arrow flies. Then the profile counts the player as taught and the hint
/// never shows again, unless "how to play" in the settings asks for it. It takes no touches: the drag it shows
/// is made on the battlefield beneath it.
/// </summary>
public sealed class FirstShotHint : Behaviour
{
    /// <summary>Seconds of one press, drag and release, and the pause after it.</summary>
    public const float CycleSeconds = 2.4f;

    private const float PressEnd = 0.35f;
    private const float DragEnd = 1.35f;
    private const float ReleaseEnd = 1.7f;

    /// <summary>Where the drag ends, from where it starts, in canvas units: back, away from the enemies.</summary>
    private static readonly Vector2 DragBack = new(-190f, -70f);

    private Progress _progress = null!;
    private MatchState _match = null!;
    private RectTransform _hand = null!;
    private UiImage _handImage = null!;
    private RectTransform _ring = null!;
    private UiImage _ringImage = null!;
    private Vector2 _start;
    private Vector2 _ringOffset;
    private int _arrowsAtStart;
    private float _clock;

    /// <summary>Whether the hint is showing now.</summary>
    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Where the hand is in its cycle: 0 to <see cref="CycleSeconds"/>.</summary>
    public float CycleTime => _clock;

    /// <summary>Takes the widgets its builder made; the hint's creation.</summary>
    internal void Attach(RectTransform hand, RectTransform ring)
    {
        _progress = World.Services.Get<Progress>();
        _match = World.Services.Get<MatchState>();
        _hand = hand;
        _handImage = hand.GameObject.GetComponent<UiImage>()!;
        _ring = ring;
        _ringImage = ring.GameObject.GetComponent<UiImage>()!;
        _start = hand.AnchoredPosition;
        _ringOffset = ring.AnchoredPosition - hand.AnchoredPosition;
    }

    /// <summary>A campaign level starts: the hint shows while the player has not been taught.</summary>
    public void OnLevelStart()
    {
        _arrowsAtStart = _match.ArrowsShot;
        _clock = 0f;
        GameObject.SetActive(_progress.TutorialDone.Value == 0);
        if (IsShown) Pose(0f);
    }

    /// <summary>The first arrow flew: the player is taught, and the hint goes for good.</summary>
    public void EndTutorial()
    {
        _progress.TutorialDone.Set(1);
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_match.ArrowsShot > _arrowsAtStart)
        {
            EndTutorial();
            return;
        }
        _clock = (_clock + Time.DeltaTime) % CycleSeconds;
        Pose(_clock);
    }

    // Press: the hand dips and a ring shows under the finger; drag: hand and ring go back together; release: the
    // ring fades where the finger lifts; then a rest with the hand faded, before it starts again.
    private void Pose(float t)
    {
        float drag = Smooth(Math.Clamp((t - PressEnd) / (DragEnd - PressEnd), 0f, 1f));
        bool down = t >= PressEnd * 0.5f && t < DragEnd;
        var position = _start + DragBack * drag;
        _hand.AnchoredPosition = position + new Vector2(0f, down ? -6f : 0f);
        _hand.Transform.LocalScale = new Vector2(down ? 0.9f : 1f);

        float handAlpha = t < ReleaseEnd ? 1f : 1f - Math.Clamp((t - ReleaseEnd) / (CycleSeconds - ReleaseEnd - 0.2f), 0f, 1f);
        _handImage.Color = _handImage.Color with { A = handAlpha };
        _ring.AnchoredPosition = position + _ringOffset;
        float ringAlpha = down ? 0.9f : t < ReleaseEnd && t >= DragEnd ? 0.9f * (1f - (t - DragEnd) / (ReleaseEnd - DragEnd)) : 0f;
        _ringImage.Color = _ringImage.Color with { A = ringAlpha };
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
