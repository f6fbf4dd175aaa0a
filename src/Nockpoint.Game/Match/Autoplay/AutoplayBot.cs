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

    // The match count at which the bot last opened the missions, so a notice it cannot clear is followed once.
    private int _missionsVisitedAt = -1;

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
                // Panels stack; one covered by another cannot be tapped, so the next one down the list is tried.
                _ = TapIfShown(BotButtons.DailyBonusPanel, BotButtons.TakeDailyBonus)
                    || TapIfShown(BotButtons.WatchAdsBonusPanel, BotButtons.CloseWatchAdsBonus)
                    || TapIfShown(BotButtons.RecompensePanel, BotButtons.TakeRecompense)
                    // An item the menu presents (an outfit a mission claim unlocked) is declined, as over a result.
                    || TapIfShown(BotButtons.NewWeaponPanel, BotButtons.NewWeaponNoThanks)
                    // A black list completed by the run's first match opens its gift over the menu.
                    || TapIfShown(BotButtons.BlackListGiftPanel, BotButtons.KeepBlackListGift)
                    || TapIfShown(BotButtons.BlackListGiftPanel, BotButtons.CloseBlackListGift)
                    || VisitMissions()
                    || Tap(TwoPlayer ? BotButtons.TwoPlayer : BotButtons.Campaign);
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
        // The login gift opens over the result after the run's first match; it is taken. A new item is presented
        // over the result panels (and may cover the gift); it is declined so the run goes on as it was.
        if (TapIfShown(BotButtons.DailyBonusPanel, BotButtons.TakeDailyBonus) || TapIfShown(BotButtons.NewWeaponPanel, BotButtons.NewWeaponNoThanks))
        {
        }
        // A completed black list's gift: kept as won once the spin stops, then the panel is left.
        else if (IsShown(BotButtons.BlackListGiftPanel))
        {
            if (!Tap(BotButtons.KeepBlackListGift)) Tap(BotButtons.CloseBlackListGift);
        }
        // A mission gift waits: home first, to claim it from the menu.
        else if (MissionGiftWaits() && IsShown(BotButtons.WinPanel)) Tap(BotButtons.WinHome);
        else if (MissionGiftWaits() && IsShown(BotButtons.LosePanel)) Tap(BotButtons.LoseHome);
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

    // Between matches, a mission notice on the menu is followed once: every finished mission of today is claimed,
    // one tap at a time, then the panel is closed. True while the missions take the bot's taps.
    private bool VisitMissions()
    {
        if (IsShown(BotButtons.MissionPanel))
        {
            foreach (string claim in BotButtons.ClaimMission)
            {
                if (!UiQuery.TryFindButton(World, claim, _buttons, out _, out _)) continue;
                Tap(claim);
                return true;
            }
            // Gifts left on earlier days wait on their tabs.
            var missions = World.Services.Get<Rewards.DailyMissions>();
            for (int day = 0; day < BotButtons.MissionDays.Length; day++)
            {
                if (day == missions.ShownDay || !missions.Panel.TabNoticeShown(day)) continue;
                Tap(BotButtons.MissionDays[day]);
                return true;
            }
            Tap(BotButtons.CloseMissions);
            return true;
        }
        if (_missionsVisitedAt == matchesEnded || World.Services.TryGet<Frontend.UIManager>() is not { Main.MissionNoticeShown: true }) return false;
        _missionsVisitedAt = matchesEnded;
        Tap(BotButtons.Missions);
        return true;
    }

    private bool MissionGiftWaits() =>
        _missionsVisitedAt != matchesEnded && World.Services.TryGet<Rewards.DailyMissions>() is { AnyGiftWaiting: true };

    private bool IsShown(string name) => World.Find(name) is { ActiveInHierarchy: true };

    // A tap on the button at the end of the path, if a touch can reach it: down now, up two frames later.
    private bool TapIfShown(string panel, string path) => IsShown(panel) && Tap(path);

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
