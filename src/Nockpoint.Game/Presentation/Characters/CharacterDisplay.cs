using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// An animated stick-man archer on a menu panel: dressed from an outfit's and a bow's animation ids, idling and
/// attacking in turn (<see cref="CharacterShowTimer"/>), celebrating an upgrade. Drawn by the image it sits on.
/// A walking character walks in from where it was laid out, shows off, and walks out the other side, over and over.
/// </summary>
public sealed class CharacterDisplay : Behaviour
{
    /// <summary>How far a walk in or out goes, in canvas units, and how long it takes.</summary>
    public const float WalkDistance = 400f;
    public const float WalkSeconds = 1f;

    private CharacterShowTimer _show = null!;
    private Skeleton _skeleton = null!;
    private AnimationState _state = null!;
    // Where the character stands on its panel; only a walking one moves it.
    private RectTransform? _rect;
    private Action _arrived = null!;
    private Action _walkedOut = null!;

    public CharacterShowTimer Show => _show;

    public bool IsWalking => _show.IsWalking;

    /// <summary>The local x the walk in starts from: where the character was laid out.</summary>
    public float StartX { get; private set; }

    /// <summary>The character's local x now (its anchored position).</summary>
    public float X => _rect?.AnchoredPosition.X ?? 0f;

    public string SkinName => _skeleton.Skin.Name;

    public string? ArrowName => _skeleton.AttachmentName(_skeleton.Data.FindSlot(StickManSkeleton.ArrowSlot));

    public string? BowName => _skeleton.AttachmentName(_skeleton.Data.FindSlot(StickManSkeleton.BowSlot));

    public string AnimationName => _state.Current(0)?.Animation.Name ?? "";

    /// <summary>
    /// Puts the character on <paramref name="image"/>, which draws it; the display's creation. A walking character
    /// stands still until its first <see cref="RestartWalk"/>.
    /// </summary>
    public static CharacterDisplay AddTo(UiImage image, SkeletonData data, bool walking = false)
    {
        var display = image.GameObject.AddComponent<CharacterDisplay>();
        display._show = new CharacterShowTimer(walking);
        display._skeleton = new Skeleton(data);
        display._state = new AnimationState(data);
        display._rect = image.GameObject.GetComponent<RectTransform>();
        if (walking && display._rect is null) throw new ArgumentException("a walking character needs its image laid out by a RectTransform", nameof(image));
        display.StartX = display._rect?.AnchoredPosition.X ?? 0f;
        display._arrived = display._show.Restart;
        display._walkedOut = display.RestartWalk;
        image.Sprite = new SkeletonSprite(display._skeleton);
        if (walking)
        {
            display._state.SetAnimation(0, StickManSkeleton.Idle, loop: true);
            display.Pose();
        }
        else display.OnStart();
        return display;
    }

    /// <summary>The game's one skeleton data for the menus, made on first use.</summary>
    public static SkeletonData SharedData(World world) =>
        world.Services.GetOrAdd(world, w => StickManSkeleton.Build(w.Services.Get<GameData>()));

    /// <summary>Dresses the character: the skin of <paramref name="idOutfit"/>, the bow and arrow of <paramref name="idBow"/>.</summary>
    public void SetSkinAndWeapon(string idOutfit, string idBow)
    {
        CharacterDressing.Dress(_skeleton, CharacterDressing.SkinFor(idOutfit), CharacterDressing.WeaponFor(idBow));
        Pose();
    }

    /// <summary>Starts the show again from the idle.</summary>
    public void OnStart()
    {
        _show.Restart();
        _state.SetAnimation(0, StickManSkeleton.Idle, loop: true);
        Pose();
    }

    /// <summary>
    /// Starts the walking show again: back to the start, idling while it walks in, and the idle clock runs once it
    /// has arrived. Whatever walk or wait was under way is dropped.
    /// </summary>
    public void RestartWalk()
    {
        if (!IsWalking) throw new InvalidOperationException("only a walking character walks");
        StopWalk();
        MoveTo(StartX);
        _show.WalkIn();
        _state.SetAnimation(0, StickManSkeleton.Idle, loop: true);
        Walk(_arrived);
    }

    /// <summary>The upgrade celebration, then the show goes on; a walking character celebrates in the middle.</summary>
    public void OnUpgradeAnim()
    {
        if (IsWalking)
        {
            StopWalk();
            MoveTo(0f);
        }
        _show.Upgrade();
        _state.SetAnimation(0, StickManSkeleton.Upgrade, loop: false);
        _state.AddAnimation(0, StickManSkeleton.Idle, loop: true, delay: 0f);
    }

    protected override void OnEnable()
    {
        if (_state is not null && !IsWalking) OnStart();
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        switch (_show.Tick(dt))
        {
            case ShowStep.Attack:
                _state.SetAnimation(0, StickManSkeleton.Attack, loop: false);
                _state.AddAnimation(0, StickManSkeleton.Idle, loop: true, delay: 0f);
                break;
            case ShowStep.Restart:
                _state.SetAnimation(0, StickManSkeleton.Idle, loop: true);
                break;
            case ShowStep.WalkOut:
                Walk(_walkedOut);
                break;
        }
        _state.Update(dt);
        Pose();
    }

    // One walk of WalkDistance to the right from where the character is, on the menus' real-time clock.
    private void Walk(Action arrived)
    {
        var to = _rect!.AnchoredPosition + new Vector2(WalkDistance, 0f);
        Tweens.For(World).MoveAnchored(_rect, to, WalkSeconds).SetUnscaledTime().OnComplete(arrived);
    }

    private void StopWalk() => Tweens.For(World).Kill(_rect!);

    private void MoveTo(float x) => _rect!.AnchoredPosition = new Vector2(x, _rect.AnchoredPosition.Y);

    private void Pose()
    {
        _state.Apply(_skeleton);
        _skeleton.UpdateWorld();
    }
}
