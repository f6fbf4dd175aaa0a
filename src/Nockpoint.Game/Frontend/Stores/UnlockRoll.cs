using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.Frontend.Stores;

/// <summary>
/// The random unlock's highlight run over a page's n candidates: it visits them in turn, one step every
/// <see cref="StepSeconds"/>, and stops on <see cref="Steps"/> − 1 mod n. The length is drawn from 2n to 3n − 1, a
/// full run of n lengths, so every candidate is equally likely.
/// </summary>
public readonly record struct UnlockRoll(int Candidates, int Length)
{
    public const float StartSeconds = 0.3f;
    public const float StepSeconds = 0.1f;
    public const float SettleSeconds = 0.25f;
    public const float ShowSeconds = 1.5f;

    public static UnlockRoll Draw(int candidates, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (candidates < 1) throw new ArgumentOutOfRangeException(nameof(candidates), "a roll needs a candidate");
        int length = candidates > 1 ? random.Range(2 * candidates, 3 * candidates) : 0;
        return new UnlockRoll(candidates, length);
    }

    /// <summary>Steps the highlight takes, the last one onto the winner.</summary>
    public int Steps => Length + 1;

    /// <summary>The candidate the highlight stops on.</summary>
    public int Winner => Length % Candidates;

    /// <summary>The candidate the highlight is on at step <paramref name="step"/> (from 0).</summary>
    public int At(int step) => step % Candidates;
}
