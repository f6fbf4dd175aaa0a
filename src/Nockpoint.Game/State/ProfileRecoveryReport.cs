using Nockpoint.Engine.Services;

namespace Nockpoint.Game.State;

/// <summary>
/// What the start had to do to the player's saved profile: a store restored from a backup, a key file put back,
/// values that could not be recovered and start again. Each notice is a short sentence for the player, logged as a
/// warning when it is added; the window shows <see cref="Text"/> when <see cref="HasNotices"/>.
/// </summary>
public sealed class ProfileRecoveryReport
{
    private readonly List<string> _notices = new();
    private readonly ILog _log;

    public ProfileRecoveryReport(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    public IReadOnlyList<string> Notices => _notices;

    public bool HasNotices => _notices.Count > 0;

    /// <summary>Set once the player has seen the notices, so a menu built again does not show them again.</summary>
    public bool ShownToPlayer { get; set; }

    /// <summary>Every notice, one a line; empty when the profile came through whole.</summary>
    public string Text => string.Join("\n", _notices);

    /// <summary>Adds <paramref name="notice"/> for the player; <paramref name="detail"/> (files, reasons) goes to the log only.</summary>
    public void Add(string notice, string detail)
    {
        _notices.Add(notice);
        _log.Warn($"profile: {notice} ({detail})");
    }

    /// <summary>
    /// Adds <paramref name="notice"/> unless the player has been told something already (one damaged file shows up
    /// in several places at the start; one sentence is enough); <paramref name="detail"/> is logged either way.
    /// </summary>
    public void AddUnlessTold(string notice, string detail)
    {
        if (HasNotices) _log.Warn($"profile: {detail}");
        else Add(notice, detail);
    }
}
