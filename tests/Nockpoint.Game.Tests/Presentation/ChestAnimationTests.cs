/*
 * Advances a chest's animation state by hand from ready through opening to the open loop, checking
 * the hand-over times and that the opening's events start both particle bursts.
 */
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Presentation.Chests;
using Nockpoint.Game.Tests.Frontend;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class ChestAnimationTests
{
    [Fact]
    public void OpenGiftPlaysTheOpeningOnceThenLoopsTheOpenChestWithNoPauseAndItsEventsPlayTheBursts()
    {
        using var menu = new MenuSession();
        var world = menu.Game.World;
        var chest = ChestDisplay.AddTo(new GameObject(world, "Chest").AddComponent<UiImage>(), ChestSkeleton.Build(), ChestSkeleton.OpenView);
        var teleport = new GameObject(world, "Teleport").AddComponent<UiParticleBurst>();
        var glow = new GameObject(world, "Glow").AddComponent<UiParticleBurst>();
        ChestAnimationEvents.AddTo(chest, teleport, glow);
        chest.PlayOnce(ChestSkeleton.Ready);
        float ready = chest.State.Current(0)!.Animation.Duration;

        // Exactly the length of the ready animation: the opening has just begun, so the glow's
        // event is still ahead.
        chest.State.Update(ready);
        Assert.Equal((ChestSkeleton.Opening, false), (chest.AnimationName, chest.Looping));
        Assert.False(glow.IsPlaying);
        float opening = chest.State.Current(0)!.Animation.Duration;
        chest.State.Update(opening + 0.25f);

        var open = chest.State.Current(0)!;
        Assert.Equal((ChestSkeleton.OpenIdle, true), (open.Animation.Name, open.Loop));
        // The 0.25 s left over after the opening must carry into the loop; starting it from 0
        // would show as a pause.
        Assert.Equal(0.25f, open.TrackTime, 4);
        Assert.True(teleport.IsPlaying);
        Assert.True(glow.IsPlaying);
        chest.State.Update(open.Animation.Duration * 3f);
        // The same track entry after three lengths means it loops by itself and was not queued
        // again.
        Assert.Same(open, chest.State.Current(0));
    }
}
