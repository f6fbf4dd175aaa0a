namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// A character show's clock. Standing: idle for <see cref="StandingIdleSeconds"/>, attack, and
/// <see cref="AfterAttackSeconds"/> later start again. Walking: the clock waits while the character walks in, idles
/// <see cref="WalkingIdleSeconds"/> once it has arrived, attacks, and <see cref="AfterAttackSeconds"/> later asks for
/// the walk out; the display moves the character and tells the clock when it has arrived. An upgrade pauses the
/// idle clock while it plays, then waits as after an attack.
/// </summary>
public sealed class CharacterShowTimer(bool walking = false)
{
    public const float StandingIdleSeconds = 4f;
    public const float WalkingIdleSeconds = 2f;
    public const float AfterAttackSeconds = 2f;
    public const float UpgradeSeconds = 2f;

    private float _wait;
    private bool _waitingAfterAttack;

    /// <summary>The walking show (in and out of view) rather than the standing one.</summary>
    public bool IsWalking { get; } = walking;

    public float IdleSeconds => IsWalking ? WalkingIdleSeconds : StandingIdleSeconds;

    /// <summary>Seconds since the show last started.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>The idle clock runs.</summary>
    public bool IsRunning { get; private set; } = !walking;

    public bool IsUpgrading { get; private set; }

    /// <summary>Starts the idle clock from 0, dropping whatever was pending: the standing show's start, a walk's arrival.</summary>
    public void Restart()
    {
        CurrentTime = 0f;
        IsRunning = true;
        IsUpgrading = false;
        _waitingAfterAttack = false;
        _wait = 0f;
    }

    /// <summary>The character walks in: the clock holds at 0 until <see cref="Restart"/>, nothing pending.</summary>
    public void WalkIn()
    {
        CurrentTime = 0f;
        IsRunning = false;
        IsUpgrading = false;
        _waitingAfterAttack = false;
        _wait = 0f;
    }

    /// <summary>The upgrade plays now; the show goes on from it.</summary>
    public void Upgrade()
    {
        IsUpgrading = true;
        IsRunning = false;
        _waitingAfterAttack = false;
        _wait = UpgradeSeconds;
    }

    public ShowStep Tick(float seconds)
    {
        if (IsUpgrading)
        {
            _wait -= seconds;
            if (_wait > 0f) return ShowStep.None;
            IsUpgrading = false;
            CurrentTime = 0f;
            WaitAfterAttack(-_wait);
            return ShowStep.None;
        }
        if (_waitingAfterAttack)
        {
            _wait -= seconds;
            if (_wait > 0f) return ShowStep.None;
            _waitingAfterAttack = false;
            if (IsWalking) return ShowStep.WalkOut;
            Restart();
            return ShowStep.Restart;
        }
        if (!IsRunning) return ShowStep.None;
        CurrentTime += seconds;
        if (CurrentTime <= IdleSeconds) return ShowStep.None;
        WaitAfterAttack(0f);
        return ShowStep.Attack;
    }

    private void WaitAfterAttack(float alreadyWaited)
    {
        IsRunning = false;
        _waitingAfterAttack = true;
        _wait = AfterAttackSeconds - alreadyWaited;
    }
}
