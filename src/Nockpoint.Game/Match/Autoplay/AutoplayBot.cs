using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match.Autoplay;

/// <summary>
/// A bot that plays through the same touch list a person uses: it taps the menu's and the result panels' buttons
/// and draws and shoots for player one (and, in a two-player match, for player two as well). It lives across scene
/// loads, and keeps count of the matches it won and lost.
/// </summary>
public sealed class AutoplayBot : Behaviour
{
    private const int TapFrames = 2;
    private const int SettleFrames = 30;

    private readonly BotArcher _one = new(1);
    private readonly BotArcher _two = new(2);
    private readonly List<VisibleButton> _buttons = new();
    private ScriptedInput _input = null!;
    private int _tapFrames;
    private int _settle;
    private bool _sawResult;
    private MatchState? _stateCache;

    private MatchState _state => _stateCache ??= World.Services.Get<MatchState>();

    /// <summary>Play two-player matches rather than the campaign.</summary>
    public bool TwoPlayer { get; set; }

    public int wins;
    public int losses;
    public int matchesEnded;
    public int shots;

    /// <summary>Makes the bot in <paramref name="world"/>, writing its fingers into <paramref name="input"/>.</summary>
    public static AutoplayBot Create(World world, ScriptedInput input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var go = new GameObject(world, "AutoplayBot") { DontDestroyOnLoad = true };
        var bot = go.AddComponent<AutoplayBot>();
        bot._input = input;
        return bot;
    }

    protected override void Update()
    {
        if (_tapFrames > 0 && --_tapFrames == 0) _input.Release(0);
        if (_tapFrames > 0) return;
        if (_settle > 0)
        {
            _settle--;
            return;
        }

        if (IsShown(BotButtons.Interstitial))
        {
            LiftAll();
            Tap(BotButtons.CloseAdvert);
            return;
        }
        switch (_state.State.Value)
        {
            case StateGame.StartGame:
                _sawResult = false;
                LiftAll();
                Tap(TwoPlayer ? BotButtons.TwoPlayer : BotButtons.Campaign);
                break;
            case StateGame.RunningGame:
                _sawResult = false;
                Fight();
                break;
            case StateGame.EndGame:
                LiftAll();
                OnResult();
                break;
        }
    }

    private void Fight()
    {
        var manager = MatchContext.For(World).MatchManager;
        var camera = World.MainCamera;
        if (manager is null || camera is null) return;
        bool playerOneLeft = World.Services.Get<GameSettings>().ControlSide.Value == 0;
        if (_state.Mode.Value == Mode.PvP)
        {
            if (_one.Step(_input, camera, manager.player1, manager.player2, World.Random, playerOneLeft)) shots++;
            if (_two.Step(_input, camera, manager.player2, manager.player1, World.Random, !playerOneLeft)) shots++;
            return;
        }
        if (_one.Step(_input, camera, manager.player1, Target(manager.characterTF), World.Random, playerOneLeft)) shots++;
    }

    private void OnResult()
    {
        if (!_sawResult)
        {
            _sawResult = true;
            matchesEnded++;
            if (IsShown(BotButtons.WinPanel)) wins++;
            else if (IsShown(BotButtons.LosePanel)) losses++;
            var state = World.Services.Get<MatchState>();
            if (state.Mode.Value == Mode.PvP)
                World.Log.Info($"autoplay: frame {Time.FrameCount}: two-player match {matchesEnded} over, {state.Score1.Value} to {state.Score2.Value} ({state.HeadShots1} and {state.HeadShots2} headshots), {shots} shots");
            else
                World.Log.Info($"autoplay: frame {Time.FrameCount}: match {matchesEnded} over at level {World.Services.Get<Progress>().Level.Value}: {wins} won, {losses} lost, {shots} shots");
            _settle = SettleFrames;
            return;
        }
        // A new item is presented over the result panels; it is declined so the run goes on as it was.
        if (IsShown(BotButtons.NewWeaponPanel)) Tap(BotButtons.NewWeaponNoThanks);
        // A completed black list's gift: kept as won once the spin stops, then the panel is left.
        else if (IsShown(BotButtons.BlackListGiftPanel))
        {
            if (!Tap(BotButtons.KeepBlackListGift)) Tap(BotButtons.CloseBlackListGift);
        }
        else if (IsShown(BotButtons.WinPanel)) Tap(BotButtons.NextLevel);
        else if (IsShown(BotButtons.LosePanel)) Tap(BotButtons.Restart);
        else if (IsShown(BotButtons.TwoPlayerResultPanel)) Tap(BotButtons.Replay);
    }

    // The first opponent that can be hit: alive, not the player's own, not jumping in.
    private static StickMan? Target(Transform characters)
    {
        for (int i = 0; i < characters.ChildCount; i++)
        {
            var fighter = characters.GetChild(i).GameObject.GetComponent<StickMan>();
            if (fighter is { isPlayer: false, isDie: false, isJump: false } && fighter.GameObject.ActiveInHierarchy) return fighter;
        }
        return null;
    }

    private bool IsShown(string name) => World.Find(name) is { ActiveInHierarchy: true };

    // A tap on the button at the end of the path, if a touch can reach it: down now, up two frames later.
    private bool Tap(string path)
    {
        if (!UiQuery.TryFindButton(World, path, _buttons, out var button, out _)) return false;
        var centre = button.Rect.Center;
        _input.Press(0, new Vector2(centre.X, World.Screen.Height - centre.Y));
        _tapFrames = TapFrames;
        _settle = SettleFrames;
        return true;
    }

    private void LiftAll()
    {
        _one.Lift(_input);
        _two.Lift(_input);
    }
}
