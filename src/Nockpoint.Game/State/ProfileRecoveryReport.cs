using Nockpoint.Engine.Services;

namespace Nockpoint.Game.State;

/// <summary>
/// What the start had to do to the player's saved profile: a store restored from a backup, a key file put back,
/// values that could not be recovered and start again. Each notice is logged as a warning when it is added; the
/// window shows them, in the player's language (<see cref="TextIn"/>), when <see cref="HasNotices"/>.
/// </summary>
public sealed class ProfileRecoveryReport
{
    private readonly List<(RecoveryNotice Kind, string Argument)> _notices = new();
    private readonly ILog _log;

    public ProfileRecoveryReport(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    /// <summary>Each notice with its argument ("" for none), in the order they were added.</summary>
    public IReadOnlyList<(RecoveryNotice Kind, string Argument)> Notices => _notices;

    public bool HasNotices => _notices.Count > 0;

    /// <summary>Set once the player has seen the notices, so a menu built again does not show them again.</summary>
    public bool ShownToPlayer { get; set; }

    /// <summary>Every notice as a sentence of <paramref name="sentences"/> (one per notice kind), one a line.</summary>
    public string TextIn(IReadOnlyList<string> sentences)
    {
        ArgumentNullException.ThrowIfNull(sentences);
        var lines = new string[_notices.Count];
        for (int i = 0; i < lines.Length; i++)
        {
            var (kind, argument) = _notices[i];
            lines[i] = sentences[(int)kind].Replace("{0}", argument, StringComparison.Ordinal);
        }
        return string.Join("\n", lines);
    }

    /// <summary>
    /// Adds <paramref name="notice"/> for the player, with its <paramref name="argument"/> if its sentence takes one;
    /// <paramref name="detail"/> (files, reasons) goes to the log only.
    /// </summary>
    public void Add(RecoveryNotice notice, string detail, string argument = "")
    {
        _notices.Add((notice, argument));
        _log.Warn(argument.Length == 0 ? $"profile: {notice} ({detail})" : $"profile: {notice} {argument} ({detail})");
    }

    /// <summary>
    /// Adds <paramref name="notice"/> unless the player has been told something already (one damaged file shows up
    /// in several places at the start; one sentence is enough); <paramref name="detail"/> is logged either way.
    /// </summary>
    public void AddUnlessTold(RecoveryNotice notice, string detail)
    {
        if (HasNotices) _log.Warn($"profile: {detail}");
        else Add(notice, detail);
    }
}
