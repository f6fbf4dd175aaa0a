using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Engine.UI;
using static Nockpoint.Desktop.Publisher.CardLayout;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// The stand-in's rewarded video: a card that counts down a few real seconds while an arrow flies into a target.
/// It reports loaded when it comes up and completed once the countdown has run out, and only then; closing it
/// earlier reports nothing more, so nothing is paid. A video of no length completes on its first frame and closes itself.
/// </summary>
internal sealed class RewardedVideoCard : AdvertCard
{
    public const string EarnedText = "Reward earned!";
    public const string Title = "Rewarded video";
    public const string RewardIn = "Reward in {0} s";

    private readonly RewardedVideoListener _listener;
    private readonly float _seconds;
    private readonly TargetSprite _target = new() { Flight = 0f };
    private UiLabel? _countdown;
    private UiImage? _bar;
    private float _watched;
    private int _shownSecond = -1;
    private string _earnedText = EarnedText;
    private string _rewardIn = RewardIn;

    private RewardedVideoCard(GameObject root, RewardedVideoListener listener, float seconds)
        : base(root)
    {
        _listener = listener;
        _seconds = seconds;
    }

    /// <summary>Whether the video ran to its end (and completed was reported).</summary>
    public bool IsCompleted { get; private set; }

    public static RewardedVideoCard Build(GameObject canvas, RewardedVideoListener listener, float seconds)
    {
        var root = Stretched(canvas, "RewardedVideo").GameObject;
        var card = new RewardedVideoCard(root, listener, seconds);
        var words = AdvertWords.Of(canvas.World);
        if (words is not null)
        {
            card._earnedText = words.AdvertRewardEarned;
            card._rewardIn = words.AdvertRewardIn;
        }
        Image(root.GetComponent<RectTransform>()!, Backdrop).RaycastTarget = true;

        var panel = Node(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640f, 420f));
        Image(panel, CardLayout.Card, cornerRadius: 28f);
        Label(Node(panel.GameObject, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(460f, 44f)), words?.AdvertVideo ?? Title, 30f, Faint);
        Image(Node(panel.GameObject, "Target", new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(440f, 180f)), Color.White, sprite: card._target);
        card._countdown = Label(Node(panel.GameObject, "Countdown", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(500f, 50f)), "", 36f, Ink);
        var track = Node(panel.GameObject, "Progress", new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(480f, 18f));
        Image(track, Color.FromHex("#D9DEE8"), cornerRadius: 9f);
        var fill = Stretched(track.GameObject, "Fill");
        card._bar = Image(fill, Accent, cornerRadius: 9f);
        card._bar.FillMethod = FillMethod.Horizontal;
        card._bar.FillAmount = 0f;
        CloseButton(panel.GameObject, card.Close);
        card.Tick(0f);
        return card;
    }

    public override void Shown() => _listener.OnLoaded();

    public override void Tick(float realSeconds)
    {
        if (IsClosed || IsCompleted) return;
        _watched += realSeconds;
        float fraction = _seconds > 0 ? Math.Clamp(_watched / _seconds, 0f, 1f) : 1f;
        _target.Flight = fraction;
        if (_bar is not null) _bar.FillAmount = fraction;

        if (fraction >= 1f)
        {
            IsCompleted = true;
            if (_countdown is not null)
            {
                _countdown.Text = _earnedText;
                _countdown.Color = Good;
            }
            _listener.OnCompleted();
            // A video of no length (--instant-videos) is out of the way at once, so a script's next tap lands.
            if (_seconds <= 0f) Close();
            return;
        }

        int left = (int)MathF.Ceiling(_seconds - _watched);
        if (left == _shownSecond || _countdown is null) return;
        _shownSecond = left;
        _countdown.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, _rewardIn, left);
    }
}
