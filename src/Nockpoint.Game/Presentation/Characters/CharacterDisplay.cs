using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// An animated stick-man archer on a menu panel: dressed from an outfit's and a bow's animation ids, idling and
/// attacking in turn (<see cref="CharacterShowTimer"/>), celebrating an upgrade. Drawn by the image it sits on.
/// </summary>
public sealed class CharacterDisplay : Behaviour
{
    private readonly CharacterShowTimer _show = new();
    private Skeleton _skeleton = null!;
    private AnimationState _state = null!;

    public CharacterShowTimer Show => _show;

    public string SkinName => _skeleton.Skin.Name;

    public string? ArrowName => _skeleton.AttachmentName(_skeleton.Data.FindSlot(StickManSkeleton.ArrowSlot));

    public string? BowName => _skeleton.AttachmentName(_skeleton.Data.FindSlot(StickManSkeleton.BowSlot));

    public string AnimationName => _state.Current(0)?.Animation.Name ?? "";

    /// <summary>Puts the character on <paramref name="image"/>, which draws it; the display's creation.</summary>
    public static CharacterDisplay AddTo(UiImage image, SkeletonData data)
    {
        var display = image.GameObject.AddComponent<CharacterDisplay>();
        display._skeleton = new Skeleton(data);
        display._state = new AnimationState(data);
        image.Sprite = new SkeletonSprite(display._skeleton);
        display.OnStart();
        return display;
    }

    /// <summary>The game's one skeleton data for the menus, made on first use.</summary>
    public static SkeletonData SharedData(World world) =>
        world.Services.GetOrAdd(world, w => StickManSkeleton.Build(w.Services.Get<GameData>()));

    /// <summary>Dresses the character: the skin of <paramref name="idOutfit"/>, the bow and arrow of <paramref name="idBow"/>.</summary>
    public void SetSkinAndWeapon(string idOutfit, string idBow)
    {
        _skeleton.SetSkin(CharacterDressing.SkinFor(idOutfit));
        _skeleton.SetSlotsToSetupPose();
        var (arrow, bow) = CharacterDressing.WeaponFor(idBow);
        _skeleton.SetAttachment(StickManSkeleton.ArrowSlot, arrow);
        _skeleton.SetAttachment(StickManSkeleton.BowSlot, bow);
        Pose();
    }

    /// <summary>Starts the show again from the idle.</summary>
    public void OnStart()
    {
        _show.Restart();
        _state.SetAnimation(0, StickManSkeleton.Idle, loop: true);
        Pose();
    }

    /// <summary>The upgrade celebration, then the show goes on.</summary>
    public void OnUpgradeAnim()
    {
        _show.Upgrade();
        _state.SetAnimation(0, StickManSkeleton.Upgrade, loop: false);
        _state.AddAnimation(0, StickManSkeleton.Idle, loop: true, delay: 0f);
    }

    protected override void OnEnable()
    {
        if (_state is not null) OnStart();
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
        }
        _state.Update(dt);
        Pose();
    }

    private void Pose()
    {
        _state.Apply(_skeleton);
        _skeleton.UpdateWorld();
    }
}
