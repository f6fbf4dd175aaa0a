using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// A stick-man archer standing in the world rather than on a menu picture. Started with a sorting order, it draws
/// on the UI sorting layer at that order, idles and shoots every <see cref="AttackSeconds"/>; ended, it goes back
/// behind the world's figures (order −2 on the Default layer) and lowers its bow once. Dressed by outfit number
/// and bow id.
/// </summary>
public sealed class SkeletonAnimController : Behaviour
{
    public const float AttackSeconds = 4f;

    /// <summary>How long after an attack starts the idle takes over again.</summary>
    public const float IdleAfterAttackSeconds = 1.5f;

    public const int RestingSortingOrder = -2;

    private Skeleton _skeleton = null!;
    private AnimationState _state = null!;
    private float _sinceAttack;

    /// <summary>The attacks run: between <see cref="OnStart"/> and <see cref="OnEnd"/>.</summary>
    public bool IsRunning { get; private set; }

    public SkeletonRenderer Renderer { get; private set; } = null!;

    public string SkinName => _skeleton.Skin.Name;

    public string? ArrowName => _skeleton.AttachmentName(_skeleton.Data.FindSlot(StickManSkeleton.ArrowSlot));

    public string? BowName => _skeleton.AttachmentName(_skeleton.Data.FindSlot(StickManSkeleton.BowSlot));

    public string AnimationName => _state.Current(0)?.Animation.Name ?? "";

    /// <summary>Makes the character on <paramref name="go"/>, resting, <paramref name="height"/> world units tall.</summary>
    public static SkeletonAnimController AddTo(GameObject go, SkeletonData data, float height)
    {
        var skeleton = new Skeleton(data);
        var renderer = go.AddComponent(new SkeletonRenderer(skeleton)
        {
            UnitsPerSkeletonUnit = height,
            SortingLayer = SortingLayers.Default,
            SortingOrder = RestingSortingOrder,
        });
        var controller = go.AddComponent<SkeletonAnimController>();
        controller._skeleton = skeleton;
        controller._state = new AnimationState(data);
        controller.Renderer = renderer;
        controller.Pose();
        return controller;
    }

    /// <summary>Dresses the character: outfit number <paramref name="idOutfit"/> (0: none) and bow <paramref name="idBow"/>.</summary>
    public void SetSkinAndWeapon(int idOutfit, int idBow)
    {
        CharacterDressing.Dress(_skeleton, CharacterDressing.SkinForNumber(idOutfit), CharacterDressing.WeaponForNumber(idBow));
        Pose();
    }

    /// <summary>Over the interface's background at <paramref name="sortingOrder"/>: the idle, and an attack every few seconds.</summary>
    public void OnStart(int sortingOrder)
    {
        Renderer.SortingLayer = SortingLayers.UI;
        Renderer.SortingOrder = sortingOrder;
        _state.AddAnimation(0, StickManSkeleton.Idle, loop: true, delay: 0f);
        _sinceAttack = 0f;
        IsRunning = true;
    }

    /// <summary>Back behind the world's figures, at rest.</summary>
    public void OnEnd()
    {
        Renderer.SortingLayer = SortingLayers.Default;
        Renderer.SortingOrder = RestingSortingOrder;
        _state.SetAnimation(0, StickManSkeleton.Rest, loop: false);
        IsRunning = false;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        if (IsRunning)
        {
            _sinceAttack += dt;
            if (_sinceAttack >= AttackSeconds)
            {
                _sinceAttack -= AttackSeconds;
                _state.SetAnimation(0, StickManSkeleton.Attack, loop: false);
                _state.AddAnimation(0, StickManSkeleton.Idle, loop: true, delay: IdleAfterAttackSeconds);
            }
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
