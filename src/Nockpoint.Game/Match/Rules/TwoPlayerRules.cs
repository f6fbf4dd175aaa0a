using System.Collections;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Events;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match.Rules;

/// <summary>
/// The two-player match's rules: every arrow hurts either player; a headshot counts for the shooter's side; a
/// fallen player gives the other side 2 points for a headshot kill, else 1, and comes back on the same side with a
/// shield three seconds later. Neither player sees the preview.
/// </summary>
public sealed class TwoPlayerRules : ModeRules
{
    private static readonly WaitForSeconds ComebackWait = new(3f);

    private readonly MatchState _state;
    private readonly GameSettings _settings;

    public TwoPlayerRules(World world)
        : base(world)
    {
        _state = world.Services.Get<MatchState>();
        _settings = world.Services.Get<GameSettings>();
    }

    public override bool FriendlyFire => true;

    public override bool ShowsPreview(StickMan shooter) => false;

    /// <summary>Points the other side scores for a fallen player: 2 for an arrow in the head, else 1.</summary>
    public static int KillPoints(FighterKilled e) => e.IsHeadshot ? 2 : 1;

    /// <summary>The player (1 or 2) of a fighter standing at <paramref name="x"/>; 0 for one exactly at x = 0.</summary>
    public static int PlayerAt(float x, int controlSide) =>
        PlayerSide.IsPlayerOne(x, controlSide) ? 1 : PlayerSide.IsPlayerTwo(x, controlSide) ? 2 : 0;

    protected override void OnHeadshot(Headshot e)
    {
        int victim = PlayerAt(e.Victim.Transform.Position.X, _settings.ControlSide.Value);
        if (victim != 0) _state.AddPoints(3 - victim, 0, headshot: true);
    }

    protected override void OnFighterKilled(FighterKilled e)
    {
        if (e.Victim is not PlayerController player) return;
        int fallen = PlayerAt(player.Transform.Position.X, _settings.ControlSide.Value);
        if (fallen == 0) return;
        int scorer = 3 - fallen;
        _state.AddPoints(scorer, KillPoints(e), headshot: false);
        Match.Hud?.SetScoreTxtPlayer(scorer == 1);
        player.StartCoroutine(ComeBack(fallen == 1));
    }

    private IEnumerator ComeBack(bool playerOne)
    {
        yield return ComebackWait;
        Match.MatchManager?.SpawnStickManPlayer(playerOne, false, true);
    }
}
