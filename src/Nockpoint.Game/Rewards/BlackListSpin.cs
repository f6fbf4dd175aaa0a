namespace Nockpoint.Game.Rewards;

/// <summary>
/// The black-list gift spinner: a highlight that steps over the five slots every tenth of a second until it reaches
/// its stop step. A second spin skips the slot won before, so it never ends there: its share falls to the slot
/// before it (or, for slot 0, after it).
/// </summary>
public sealed class BlackListSpin
{
    /// <summary>Nothing has been won on the panel yet.</summary>
    public const int NothingWon = -2;

    /// <summary>Seconds between two steps.</summary>
    public const float StepSeconds = 0.1f;

    private float _sinceStep;

    /// <summary>The step counter; the highlighted slot is <see cref="Step"/> mod 5.</summary>
    public int Step { get; private set; }

    /// <summary>The step the spin ends on.</summary>
    public int Stop { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>The slot the last spin ended on, or <see cref="NothingWon"/>.</summary>
    public int Won { get; private set; } = NothingWon;

    /// <summary>The slot highlighted now.</summary>
    public int Highlighted => Step % BlackListGiftOdds.SlotCount;

    /// <summary>Forgets the won slot, for the next completed run.</summary>
    public void Reset()
    {
        IsRunning = false;
        Step = 0;
        Stop = 0;
        _sinceStep = 0f;
        Won = NothingWon;
    }

    /// <summary>Starts a spin with a uniform draw <paramref name="r"/> in [0, 1]; returns the slot highlighted first.</summary>
    public int Start(double r)
    {
        Stop = BlackListGiftOdds.StopStep(r);
        Step = Won == 0 ? 1 : 0;
        // Ending on the slot won before would pay it twice; the stop moves one back (slot 0 falls through to 1 as it is stepped over).
        if (Won > 0 && Stop % BlackListGiftOdds.SlotCount == Won) Stop--;
        _sinceStep = 0f;
        IsRunning = true;
        return Highlighted;
    }

    /// <summary>
    /// Advances the spin by a frame of <paramref name="deltaSeconds"/>. <paramref name="shown"/> and
    /// <paramref name="hidden"/> are the highlights to switch on and off (−1 for none).
    /// </summary>
    public SpinTick Tick(float deltaSeconds, out int shown, out int hidden)
    {
        shown = -1;
        hidden = -1;
        if (!IsRunning) return SpinTick.Idle;
        if (Step >= Stop)
        {
            IsRunning = false;
            Won = Highlighted;
            return SpinTick.Ended;
        }
        _sinceStep += deltaSeconds;
        if (_sinceStep <= StepSeconds) return SpinTick.Waiting;
        _sinceStep = 0f;
        Step += (Step + 1) % BlackListGiftOdds.SlotCount == Won ? 2 : 1;
        shown = Highlighted;
        int previous = (Step - 1) % BlackListGiftOdds.SlotCount;
        if (previous != Won) hidden = previous;
        else if (Step >= 2) hidden = (Step - 2) % BlackListGiftOdds.SlotCount;
        return SpinTick.Stepped;
    }
}
