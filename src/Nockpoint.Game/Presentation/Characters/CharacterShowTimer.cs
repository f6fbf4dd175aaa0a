namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// The standing show's clock: idle for <see cref="IdleSeconds"/>, attack, and <see cref="AfterAttackSeconds"/> later
/// start again. An upgrade pauses the idle clock while it plays, then waits as after an attack.
/// </summary>
public sealed class CharacterShowTimer
{
    public const float IdleSeconds = 4f;
    public const float AfterAttackSeconds = 2f;
    public const float UpgradeSeconds = 2f;

    private float _wait;
    private bool _waitingAfterAttack;

    /// <summary>Seconds since the show last started.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>The idle clock runs.</summary>
    public bool IsRunning { get; private set; } = true;

    public bool IsUpgrading { get; private set; }

    public void Restart()
    {
        CurrentTime = 0f;
        IsRunning = true;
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
