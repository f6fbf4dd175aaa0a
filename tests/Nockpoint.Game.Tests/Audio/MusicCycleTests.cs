/*
 * Checks the rhythm of the background music and the choice of track. The first two tests advance a
 * bare MusicCycle and look at the cues it returns; the other two run the sound service in a
 * SoundRig and read the device's recorded calls. When a match starts, the state is set before the
 * music restarts, since the restarted phase picks its track by that state.
 */
using Nockpoint.Game.Audio;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Audio;

public sealed class MusicCycleTests
{
    [Fact]
    public void MusicPlaysThirtySixSecondsThenRestsTenAndStartsAgain()
    {
        var cycle = new MusicCycle();
        var cues = new List<(float At, MusicCue Cue)>();
        float time = 0f;
        // 368 frames of 0.25 s make 92 s, enough for the fourth cue at 82.75 s.
        for (int frame = 0; frame < 2 * 46 * 4; frame++)
        {
            var cue = cycle.Advance(0.25f);
            if (cue != MusicCue.None) cues.Add((time, cue));
            time += 0.25f;
        }

        // Each phase ends on the first frame that passes its length, and the next starts on the frame after.
        Assert.Equal(MusicCue.StartMusic, cues[0].Cue);
        Assert.Equal(0f, cues[0].At, 3);
        // The frame at 36 s brings the elapsed time to 36.25, past the length, so silence starts
        // on the next one, at 36.25. Silence lasts 41 frames, or 10.25 s, which puts the music at
        // 46.5.
        Assert.Equal((36.25f, MusicCue.StartSilence), cues[1]);
        Assert.Equal((46.5f, MusicCue.StartMusic), cues[2]);
        Assert.Equal(MusicCue.StartSilence, cues[3].Cue);
    }

    [Fact]
    public void FramesWithoutTimeStartAPhaseOnlyOnce()
    {
        var cycle = new MusicCycle();
        Assert.Equal(MusicCue.StartMusic, cycle.Advance(0f));
        Assert.Equal(MusicCue.None, cycle.Advance(0f));
        Assert.Equal(MusicCue.None, cycle.Advance(0.5f));
        // A restart makes the start cue due again, even on a frame of zero length.
        cycle.Restart();
        Assert.Equal(MusicCue.StartMusic, cycle.Advance(0f));
    }

    [Fact]
    public void TheMenuHearsItsThemeAndAMatchOneOfTheTwoBattleThemesEachPhase()
    {
        using var rig = new SoundRig();
        rig.Run(1f);
        Assert.Equal(["music:bgNoel"], rig.Device.Calls);

        var tracks = new HashSet<string>();
        rig.Match.SetState(StateGame.RunningGame);
        rig.Service.RestartMusic();
        // The theme can differ from phase to phase, so twelve rounds are collected before both are
        // expected.
        for (int phase = 0; phase < 12; phase++)
        {
            rig.Device.Calls.Clear();
            rig.Run(46.5f);
            // One music phase and one silence in each 46 s.
            Assert.Single(rig.Device.Calls, c => c == "stop");
            tracks.Add(Assert.Single(rig.Device.Calls, c => c.StartsWith("music:", StringComparison.Ordinal)));
        }
        Assert.Equal(new HashSet<string> { "music:bg1", "music:bg2" }, tracks);
    }

    [Fact]
    public void StartingAMatchFromTheMenuSwitchesTheTrackAtOnce()
    {
        using var rig = new SoundRig();
        // At 20 s the menu theme is still within its 36 s phase, so without the restart it would
        // simply play on.
        rig.Run(20f);
        rig.Device.Calls.Clear();

        rig.Match.SetState(StateGame.RunningGame);
        rig.Service.RestartMusic();
        rig.Host.Step();

        Assert.Matches("^music:bg[12]$", Assert.Single(rig.Device.Calls));
    }
}
