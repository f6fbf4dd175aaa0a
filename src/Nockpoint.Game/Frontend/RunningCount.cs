namespace Nockpoint.Game.Frontend;

/// <summary>
/// The value a counting text shows while counts run toward a true value (the gold balance, the campaign score).
/// Each count moves it by its own steps (<see cref="GoldCounter"/>), however counts overlap, and when the last
/// running count ends the text lands on the true value, so a short count that ends first never leaves it short.
/// </summary>
internal sealed class RunningCount
{
    private int _running;

    /// <summary>What the text shows now.</summary>
    public int Shown { get; private set; }

    /// <summary>Drops every running count (their routines were stopped) and shows <paramref name="value"/>.</summary>
    public void Reset(int value)
    {
        _running = 0;
        Shown = value;
    }

    /// <summary>A count of <paramref name="change"/> starts; <paramref name="current"/> is the true value before it.</summary>
    /// <returns>The number of steps the count takes.</returns>
    public int Begin(int current, int change)
    {
        if (_running == 0) Shown = current;
        int steps = GoldCounter.StepCount(change);
        if (steps > 0) _running++;
        return steps;
    }

    /// <summary>Step <paramref name="step"/> of <paramref name="steps"/> of a count of <paramref name="change"/>; returns the value to show.</summary>
    public int Step(int change, int step, int steps, int truth)
    {
        Shown += GoldCounter.StepDelta(change, step);
        if (step == steps && --_running == 0) Shown = truth;
        return Shown;
    }
}
