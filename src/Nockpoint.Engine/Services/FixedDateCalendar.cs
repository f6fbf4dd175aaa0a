namespace Nockpoint.Engine.Services;

/// <summary>
/// A calendar pinned to a chosen day (the desktop's --date option and tests): the date is fixed while the
/// time of day runs on from the moment it was made.
/// </summary>
public sealed class FixedDateCalendar : ICalendar
{
    private readonly DateTime _start;
    private readonly DateTime _createdAt = DateTime.Now;
    private readonly Func<DateTime> _now;

    public FixedDateCalendar(DateOnly date, Func<DateTime>? now = null)
    {
        _now = now ?? (() => DateTime.Now);
        _createdAt = _now();
        _start = date.ToDateTime(TimeOnly.FromDateTime(_createdAt));
    }

    public DateTime Now => _start + (_now() - _createdAt);
}
