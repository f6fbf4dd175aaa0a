using System.Globalization;
using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class CharacterShowTimerTests
{
    // Past the idle time (not at it): the attack; 2 s on, the standing show starts again by itself, while the
    // walking one asks for its walk out and waits for the display to bring the character back.
    [Theory]
    [InlineData(false, 13f, "4.125 Attack", "6.125 Restart", "10.25 Attack", "12.25 Restart")]
    [InlineData(true, 13f, "2.125 Attack", "4.125 WalkOut")]
    public void TheShowIdlesAttacksAndTwoSecondsLaterMovesOn(bool walking, float seconds, params string[] expected)
    {
        var show = new CharacterShowTimer(walking);
        if (walking) show.Restart();

        Assert.Equal(Steps(expected), Run(show, seconds));
    }

    [Theory]
    [InlineData(false, ShowStep.Restart)]
    [InlineData(true, ShowStep.WalkOut)]
    public void AnUpgradeHoldsTheIdleClockThenWaitsAsAfterAnAttack(bool walking, ShowStep after)
    {
        var show = new CharacterShowTimer(walking);
        show.Restart();
        Run(show, seconds: 1.5f);
        show.Upgrade();

        var steps = Run(show, seconds: 5f);

        Assert.False(show.IsUpgrading);
        // 2 s of upgrade, 2 s of wait, then the show moves on: no attack in between.
        Assert.Equal([(4.0f, after)], steps);
    }

    [Fact]
    public void AWalkInHoldsTheClockAndDropsAnUpgradeUnderWay()
    {
        var show = new CharacterShowTimer(walking: true);
        show.Restart();
        show.Upgrade();
        Run(show, seconds: 1f);

        show.WalkIn();
        Assert.Empty(Run(show, seconds: 5f));
        Assert.False(show.IsRunning);

        // Arrived: the idle clock runs from 0 as if nothing had been pending.
        show.Restart();
        Assert.Equal([(2.125f, ShowStep.Attack)], Run(show, seconds: 2.5f));
    }

    private static List<(float, ShowStep)> Steps(string[] moments) =>
        Array.ConvertAll(moments, m =>
        {
            var parts = m.Split(' ');
            return (float.Parse(parts[0], CultureInfo.InvariantCulture), Enum.Parse<ShowStep>(parts[1]));
        }).ToList();

    // Frames of 1/8 s add up without rounding, so "past 2 s" is the frame after 2 s, not float noise.
    private const float Frame = 0.125f;

    private static List<(float, ShowStep)> Run(CharacterShowTimer show, float seconds)
    {
        var steps = new List<(float, ShowStep)>();
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 1; i <= frames; i++)
        {
            var step = show.Tick(Frame);
            if (step != ShowStep.None) steps.Add((i * Frame, step));
        }
        return steps;
    }
}
