/*
 * Records button presses by appending the called method's own name to Calls, so a test can compare
 * the whole sequence, repeats and order included.
 */
using Nockpoint.Game.Frontend;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>A match manager that only writes down which of its buttons were pressed, in order.</summary>
internal sealed class FakeMatchControls : IMatchControls
{
    public List<string> Calls { get; } = new();

    public void OnStartGameModeCampaign() => Calls.Add(nameof(OnStartGameModeCampaign));

    public void OnStartGameMode2Player() => Calls.Add(nameof(OnStartGameMode2Player));

    public void OnEndGamePvP() => Calls.Add(nameof(OnEndGamePvP));

    public void OnPauseGame() => Calls.Add(nameof(OnPauseGame));

    public void OnResumeGame() => Calls.Add(nameof(OnResumeGame));

    /// <summary>
    /// The nameof entry keeps the method's casing, so an expected sequence must spell this one with
    /// a lower-case o, unlike its neighbours.
    /// </summary>
    public void onRestartGame() => Calls.Add(nameof(onRestartGame));

    public void OnResumeMenu() => Calls.Add(nameof(OnResumeMenu));

    public void YesButton() => Calls.Add(nameof(YesButton));

    public void NoButton() => Calls.Add(nameof(NoButton));
}
