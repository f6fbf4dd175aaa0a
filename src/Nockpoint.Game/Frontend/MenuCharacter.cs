using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// The player's archer standing on the main menu's ground, in the world, wearing the equipped outfit and bow: it
/// idles and shoots while the main menu shows and lowers its bow, unseen, when a match starts. It stands where its spot on
/// the main panel was last laid out, so it keeps its place beside the store tiles at any window shape.
/// </summary>
public sealed class MenuCharacter : Behaviour
{
    /// <summary>Over the menu's background canvas, under the floating texts' canvas and the menus.</summary>
    public const int SortingOrder = Layout.FrontendBuilder.BackgroundOrder + 1;

    private RectTransform _spot = null!;
    private IDisposable? _outfit, _bow, _match;

    public SkeletonAnimController Character { get; private set; } = null!;

    /// <summary>Makes the character, standing on <paramref name="spot"/>'s bottom edge and as tall as it.</summary>
    public void Attach(RectTransform spot, SkeletonAnimController character)
    {
        _spot = spot;
        Character = character;
        Character.Renderer.Visible = false;
    }

    protected override void Start()
    {
        var inventory = World.Services.Get<Inventory>();
        _outfit = inventory.CurrentOutfit.Bind(_ => Dress(inventory));
        _bow = inventory.CurrentBow.Bind(_ => Dress(inventory), runNow: false);
        _match = World.Services.Get<MatchState>().State.Bind(state =>
        {
            if (state != StateGame.RunningGame || !Character.IsRunning) return;
            Character.OnEnd();
            // Where it stood on the menu, the player's fighter stands in a match: it rests out of sight until the
            // menu shows again.
            Character.Renderer.Visible = false;
        }, runNow: false);
    }

    protected override void OnEnable()
    {
        if (Character is not null && !Character.IsRunning) Character.OnStart(SortingOrder);
    }

    protected override void LateUpdate()
    {
        var rect = _spot.LastWindowRect;
        if (World.MainCamera is not { } camera || rect.Height <= 0f) return;
        var feet = camera.ScreenToWorldPoint(new Vector2(rect.X + rect.Width / 2f, World.Screen.Height - rect.Bottom));
        Character.Transform.Position = new Vector3(feet.X, feet.Y, 0f);
        Character.Renderer.UnitsPerSkeletonUnit = rect.Height * camera.UnitsPerPixel;
        Character.Renderer.Visible = true;
    }

    protected override void OnDestroy()
    {
        _outfit?.Dispose();
        _bow?.Dispose();
        _match?.Dispose();
    }

    // Outfit numbers count from 1, so no outfit (-1) is 0.
    private void Dress(Inventory inventory) =>
        Character.SetSkinAndWeapon(Math.Max(0, inventory.CurrentOutfit.Value + 1), inventory.CurrentBow.Value);
}
