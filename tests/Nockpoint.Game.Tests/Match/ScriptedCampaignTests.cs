/*
 * Plays a whole exchange through real input: aim at the enemy's head, hold the draw, compare the
 * preview with the arrow's flight, and go on until the enemy falls and the next one comes. The
 * preview dots are gathered during the hold and the flight path after the release, and
 * DistanceToPath ties the two together. It runs once for each side the player can stand on.
 */
using System.Numerics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Match;

public sealed class ScriptedCampaignTests
{
    private static readonly Vector2 Press = new(640, 300);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void DrawnArrowsFlyAlongThePreviewStickInTheEnemyAndItsDeathPaysAndBringsTheNext(int control)
    {
        using var duel = new CampaignSession(level: 1, seed: 3, stores: p => p.Plain.SetInt(PreferenceKeys.control, control));
        var enemy = duel.Enemy;
        // The control setting picks the sides: player one on the left facing right, or on the right facing left.
        float side = control == 0 ? 1f : -1f;
        // Multiplying by side lets one check serve both settings: with control 1 the player stands
        // at a positive X, and -1 × X is again below zero.
        Assert.True(side * duel.Player.Position.X < 0 && side * enemy.Position.X > 0);
        Assert.Equal(control == 0 ? DirectionFire.Right : DirectionFire.Left, duel.Player.dirFire);
        Assert.Equal(control == 0 ? DirectionFire.Left : DirectionFire.Right, enemy.dirFire);
        int gold = duel.Wallet.Gold.Value;

        // The limit of six keeps a run of misses from looping forever; the check after the loop
        // then fails.
        for (int shot = 0; shot < 6 && !enemy.isDie; shot++)
        {
            Assert.True(duel.StepUntil(() => duel.Player.canFire, 2), "the bow was never ready again");
            // Read afresh for each shot, since the enemy may have moved since the last one.
            var head = enemy.bodyPart[(int)BodyPartKind.Head].Transform.Position;
            var drag = duel.Player.bow!.DragToHit(new Vector2(head.X, head.Y));
            duel.Hold(Press, drag);
            // Copied before the release, so the dots are a prediction made before this arrow flew.
            var dots = PreviewDots(duel);
            Assert.InRange(dots.Count, 5, 30);
            duel.Release();
            var path = FollowPlayersArrow(duel);
            foreach (var dot in dots) Assert.True(DistanceToPath(dot, path) < 0.25f, $"the arrow passed {DistanceToPath(dot, path):F2} from a preview dot");
            duel.Seconds(0.5);
        }

        Assert.True(enemy.isDie, "two headshots kill a level 1 enemy");
        Assert.True(StuckPlayerArrows(enemy) >= 1, "the arrows stay in the enemy");
        // A headshot kill on level 1 scores 1 × 2. Score and experience are there by now, but the
        // coins may still be in the air, so the gold is waited for.
        Assert.Equal(2, duel.Progress.Score.Value);
        Assert.Equal(2, duel.Progress.Experience.Value);
        Assert.True(duel.StepUntil(() => duel.Wallet.Gold.Value == gold + 2, 8), $"the coins paid {duel.Wallet.Gold.Value - gold} gold");
        Assert.Equal(2, duel.Preferences.Secure.GetInt(PreferenceKeys.gold) - gold);
        Assert.Equal(1, duel.Preferences.Plain.GetInt(PreferenceKeys.headshotCount));

        var next = duel.Enemy;
        Assert.NotSame(enemy, next);
        Assert.Equal(2, duel.MatchManager.enemiesSpawned);
    }

    private static List<Vector2> PreviewDots(CampaignSession duel)
    {
        var dots = new List<Vector2>();
        var pool = duel.MatchManager.poolTF;
        for (int i = 0; i < pool.ChildCount; i++)
        {
            var child = pool.GetChild(i).GameObject;
            // The pool also holds other effects such as coins, so the tag picks out the dots and
            // the active check drops those not in use.
            if (!child.CompareTag(CombatTags.HintFire) || !child.ActiveInHierarchy) continue;
            var p = child.Transform.Position;
            dots.Add(new Vector2(p.X, p.Y));
        }
        return dots;
    }

    // The player's arrow, frame by frame, from the release until it stops.
    private static List<Vector2> FollowPlayersArrow(CampaignSession duel)
    {
        Arrow? arrow = null;
        var arrows = duel.MatchManager.arrowManager;
        for (int i = 0; i < arrows.ChildCount && arrow is null; i++)
        {
            var a = arrows.GetChild(i).GameObject.GetComponent<Arrow>();
            // Arrows from earlier shots stay in the scene but no longer fly, so isFly singles out
            // the new one. This must run right after the release, before the arrow can land.
            if (a is { isFly: true, ownArrow: OwnArrow.Player }) arrow = a;
        }
        Assert.NotNull(arrow);
        var path = new List<Vector2>();
        // The position is noted before each step, so the path starts at the release point. At most
        // 120 frames are followed.
        for (int frame = 0; frame < 120 && arrow.isFly; frame++)
        {
            var p = arrow.Transform.Position;
            path.Add(new Vector2(p.X, p.Y));
            duel.Step();
        }
        return path;
    }

    /// <summary>
    /// Measures to the nearest point on the segments between frames, not to the frame positions,
    /// which lie far apart for a fast arrow. For a segment from (0, 0) to (2, 0) and a dot at (1,
    /// 0.1), t is 2 / 4 = 0.5 and the distance 0.1. A path with fewer than two points returns
    /// float.MaxValue, which fails the caller's check.
    /// </summary>
    private static float DistanceToPath(Vector2 dot, List<Vector2> path)
    {
        float best = float.MaxValue;
        for (int i = 1; i < path.Count; i++)
        {
            var a = path[i - 1];
            var ab = path[i] - a;
            // Two equal positions would divide zero by zero, so t is set to 0 and the distance is
            // taken to the point itself.
            float t = ab == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(dot - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(dot, a + ab * t));
        }
        return best;
    }

    private static int StuckPlayerArrows(StickMan fighter)
    {
        var arrows = new List<Arrow>();
        fighter.GameObject.GetComponentsInChildren(arrows, includeInactive: true);
        return arrows.Count(a => a.ownArrow == OwnArrow.Player && !a.isFly);
    }
}
