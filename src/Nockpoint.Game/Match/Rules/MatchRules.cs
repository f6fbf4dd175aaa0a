using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match.Rules;

/// <summary>
/// Keeps the rules of the mode being played listening to the world's combat events: the campaign's or the
/// two-player match's, switched as the match state's mode changes.
/// </summary>
public sealed class MatchRules : IDisposable
{
    private readonly IDisposable _modeBinding;

    public MatchRules(World world)
    {
        Campaign = new CampaignRules(world);
        TwoPlayer = new TwoPlayerRules(world);
        _modeBinding = world.Services.Get<MatchState>().Mode.Bind(Use);
    }

    public CampaignRules Campaign { get; }

    public TwoPlayerRules TwoPlayer { get; }

    public ModeRules Active { get; private set; } = null!;

    public void Dispose()
    {
        _modeBinding.Dispose();
        Active.Detach();
    }

    private void Use(Mode mode)
    {
        ModeRules next = mode == Mode.PvP ? TwoPlayer : Campaign;
        if (next == Active) return;
        Active?.Detach();
        Active = next;
        next.Attach();
    }
}
