using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class CharacterShowTimerTests
{
    private readonly CharacterShowTimer _show = new();

    [Fact]
    public void TheStandingShowIdlesFourSecondsAttacksAndStartsAgainTwoSecondsLater()
    {
        var steps = Run(_show, seconds: 13f);

        // Past 4 s (not at it): the attack; 2 s on, the restart; and the same again.
        Assert.Equal([(4.1f, ShowStep.Attack), (6.1f, ShowStep.Restart), (10.2f, ShowStep.Attack), (12.2f, ShowStep.Restart)], steps);
    }

    [Fact]
    public void AnUpgradeHoldsTheIdleClockThenWaitsAsAfterAnAttack()
    {
        Run(_show, seconds: 3f);
        _show.Upgrade();

        var steps = Run(_show, seconds: 5f);

        Assert.False(_show.IsUpgrading);
        // 2 s of upgrade, 2 s of wait, then the show starts again: no attack in between.
        Assert.Equal([(4.0f, ShowStep.Restart)], steps);
    }

    private static List<(float, ShowStep)> Run(CharacterShowTimer show, float seconds)
    {
        var steps = new List<(float, ShowStep)>();
        int frames = (int)MathF.Round(seconds / 0.1f);
        for (int i = 1; i <= frames; i++)
        {
            var step = show.Tick(0.1f);
            if (step != ShowStep.None) steps.Add((MathF.Round(i * 0.1f, 1), step));
        }
        return steps;
    }
}
