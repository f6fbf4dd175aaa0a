using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>
/// An animated chest on a menu panel, drawn by the image it sits on. It runs on real time, like the rest of the
/// menus, and starts closed and idle.
/// </summary>
public sealed class ChestDisplay : Behaviour
{
    private Skeleton _skeleton = null!;
    private AnimationState _state = null!;

    /// <summary>The chest's tracks, for those who hear its events.</summary>
    public AnimationState State => _state;

    /// <summary>What plays on track 0.</summary>
    public string AnimationName => _state.Current(0)?.Animation.Name ?? "";

    public bool Looping => _state.Current(0)?.Loop ?? false;

    /// <summary>Puts the chest on <paramref name="image"/>, which draws <paramref name="view"/> of it; the display's creation.</summary>
    public static ChestDisplay AddTo(UiImage image, SkeletonData data, RectF view)
    {
        var display = image.GameObject.AddComponent<ChestDisplay>();
        display._skeleton = new Skeleton(data);
        display._state = new AnimationState(data);
        image.Sprite = new ChestSprite(display._skeleton, view);
        display.Loop(ChestSkeleton.Idle);
        return display;
    }

    /// <summary>Loops <paramref name="animation"/> on track 0; one already looping there goes on where it is rather than jumping to its start.</summary>
    public void Loop(string animation)
    {
        if (_state.Current(0) is { Loop: true } current && current.Animation.Name == animation) return;
        _state.SetAnimation(0, animation, loop: true);
        Pose();
    }

    /// <summary>Plays <paramref name="animation"/> once on track 0 from its start; its last pose holds until something follows.</summary>
    public void PlayOnce(string animation)
    {
        _state.SetAnimation(0, animation, loop: false);
        Pose();
    }

    protected override void Update()
    {
        _state.Update(Time.UnscaledDeltaTime);
        Pose();
    }

    private void Pose()
    {
        _state.Apply(_skeleton);
        _skeleton.UpdateWorld();
    }
}
