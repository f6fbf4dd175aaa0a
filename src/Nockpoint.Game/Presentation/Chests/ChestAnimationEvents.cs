using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>
/// Hears a chest's animation events: <see cref="ChestSkeleton.OpenGift"/> opens it, <see cref="ChestSkeleton.PlayGlow"/>
/// and <see cref="ChestSkeleton.PlayTeleport"/> play their bursts. Only a chest that is to open carries it: the
/// mission panel's ready chest loops the same animation without ever opening.
/// </summary>
public sealed class ChestAnimationEvents : Behaviour
{
    private ChestDisplay _chest = null!;
    private UiParticleBurst? _teleport;
    private UiParticleBurst? _glow;

    public static ChestAnimationEvents AddTo(ChestDisplay chest, UiParticleBurst? teleport, UiParticleBurst? glow)
    {
        var events = chest.GameObject.AddComponent<ChestAnimationEvents>();
        events._chest = chest;
        events._teleport = teleport;
        events._glow = glow;
        chest.State.Event += events.OnEvent;
        return events;
    }

    public void PlayTeleport() => _teleport?.Play();

    public void PlayGlow() => _glow?.Play();

    /// <summary>The lid flies open once, then the open chest glows on with no pause between.</summary>
    public void OpenGift()
    {
        _chest.State.SetAnimation(0, ChestSkeleton.Opening, loop: false);
        _chest.State.AddAnimation(0, ChestSkeleton.OpenIdle, loop: true, delay: 0f);
    }

    protected override void OnDestroy()
    {
        if (_chest is not null) _chest.State.Event -= OnEvent;
    }

    private void OnEvent(int track, TrackEntry entry, AnimationEvent e)
    {
        switch (e.Name)
        {
            case ChestSkeleton.OpenGift:
                OpenGift();
                break;
            case ChestSkeleton.PlayGlow:
                PlayGlow();
                break;
            case ChestSkeleton.PlayTeleport:
                PlayTeleport();
                break;
        }
    }
}
