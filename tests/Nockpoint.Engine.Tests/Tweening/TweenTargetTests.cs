/*
 * Checks how tweens relate to the thing they move: killing by target, completing early,
 * replacement by a newer tween on the same property, and targets that are destroyed or hidden. The
 * tests start tweens in a TweenWorld, interrupt them part way, then look at the handle, the target
 * and the callback count. Two flags on the handle are told apart throughout: IsActive turns false
 * however a tween ends, while IsComplete is true only when it reached its end.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.Tweening;

public class TweenTargetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kill_by_target_stops_every_tween_of_it_and_complete_snaps_to_the_end(bool complete)
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        var other = w.NewTransform("other");
        int completions = 0;
        var move = w.Tweens.Move(t, new Vector3(10, 0, 0), 0.5f).SetEase(EaseKind.Linear).OnComplete(() => completions++);
        var scale = w.Tweens.Scale(t, 3f, 0.5f);
        var untouched = w.Tweens.Move(other, new Vector3(10, 0, 0), 1f);
        w.Step(15);

        // The count covers the move and the scale on this transform, but not the tween on the
        // other one.
        Assert.Equal(2, w.Tweens.Kill(t, complete));

        Assert.False(move.IsActive);
        Assert.False(scale.IsActive);
        Assert.False(w.Tweens.IsTweening(t));
        Assert.True(untouched.IsActive);
        if (complete)
        {
            Assert.Equal(new Vector3(10, 0, 0), t.Position);
            Assert.Equal(new Vector2(3, 3), t.LocalScale);
        }
        // Only the move has a completion action, so completing both tweens still counts one; a
        // plain kill counts none.
        Assert.Equal(complete ? 1 : 0, completions);

        // A dead handle stays dead: restarting or playing it changes nothing.
        var at = t.Position;
        move.Restart();
        move.Play();
        w.Step(30);
        Assert.Equal(at, t.Position);
        Assert.False(move.IsActive);
        Assert.Equal(complete ? 1 : 0, completions);
    }

    /// <summary>
    /// Completing early skips the loops still to come: two Yoyo loops end back at 0, three
    /// Incremental loops at 3 x 1 = 3, and endless Restart, which has no last loop, at the end of a
    /// single one.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Incremental, 3f)]
    [InlineData(Tween.Endless, LoopType.Restart, 1f)]
    public void Completing_a_looping_tween_jumps_to_where_its_loops_end(int loops, LoopType type, float end)
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        var tween = w.Tweens.Move(t, new Vector3(1, 0, 0), 0.25f).SetLoops(loops, type);
        w.Step(5);

        tween.Kill(complete: true);

        Assert.Equal(end, t.Position.X);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_new_tween_on_the_same_property_replaces_the_old_one_and_leaves_others_alone()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        int firstCompletions = 0;
        var first = w.Tweens.Move(t, new Vector3(10, 0, 0), 0.5f).OnComplete(() => firstCompletions++);
        var scale = w.Tweens.Scale(t, 2f, 1f);
        w.Step(15);

        // Move and MoveLocal both write the position, so they compete even though they are
        // different calls. The transform has no parent, so local and world positions agree.
        var second = w.Tweens.MoveLocal(t, new Vector3(-10, 0, 0), 0.5f);

        Assert.False(first.IsActive);
        Assert.True(scale.IsActive);
        // The scale started 15 frames earlier and needs 60 in all, so this is enough for both
        // remaining tweens to finish.
        w.Step(60);
        Assert.Equal(new Vector3(-10, 0, 0), t.Position);
        Assert.True(second.IsComplete);
        Assert.True(scale.IsComplete);
        Assert.False(first.IsComplete);
        Assert.Equal(0, firstCompletions);
    }

    [Fact]
    public void Float_tweens_with_the_same_key_replace_each_other_and_unkeyed_ones_do_not()
    {
        using var w = new TweenWorld();
        float gold = 0, gems = 0;
        var key = new object();
        var first = w.Tweens.Float(() => gold, v => gold = v, 100, 0.5f, key);
        var second = w.Tweens.Float(() => gold, v => gold = v, 50, 0.5f, key);
        var unkeyedA = w.Tweens.Float(() => gems, v => gems = v, 10, 0.5f);
        var unkeyedB = w.Tweens.Float(() => gems, v => gems = v, 10, 0.5f);

        // The replacement takes place when the second tween is created, before any frame has run.
        Assert.False(first.IsActive);
        Assert.True(second.IsActive);
        Assert.True(unkeyedA.IsActive && unkeyedB.IsActive);
        w.Step(30);
        // Had the first tween survived, it would have been pulling the same variable towards 100.
        Assert.Equal(50f, gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_destroyed_target_stops_its_tween_silently(bool interfaceElement)
    {
        // The flag picks between a tween aimed at a RectTransform component and one aimed at a
        // Transform, since either kind of target dies with its object.
        using var w = new TweenWorld();
        var go = new GameObject(w.World, "doomed");
        int completions = 0;
        Tween tween = interfaceElement
            ? w.Tweens.MoveAnchored(go.AddComponent<RectTransform>(), new Vector2(100, 0), 0.5f)
            : w.Tweens.Move(go.Transform, new Vector3(10, 0, 0), 0.5f);
        tween.OnComplete(() => completions++);
        w.Step(10);

        w.World.Destroy(go);
        w.Step(60);

        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, completions);
        Assert.Equal(0, w.Tweens.ActiveCount);
        // Asking a tween that has already ended to complete must not bring its callback back.
        tween.Kill(complete: true);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_hidden_object_keeps_tweening()
    {
        using var w = new TweenWorld();
        var t = w.NewTransform();
        var tween = w.Tweens.Move(t, new Vector3(10, 0, 0), 0.5f);
        // Hiding is not destroying: the tween keeps running and writes its value to the inactive
        // object.
        t.GameObject.SetActive(false);

        w.Step(30);

        Assert.Equal(new Vector3(10, 0, 0), t.Position);
        Assert.True(tween.IsComplete);
    }
}
