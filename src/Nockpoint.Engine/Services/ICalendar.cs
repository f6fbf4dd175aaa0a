namespace Nockpoint.Engine.Services;

/// <summary>The local date and time the daily features read (login gifts, missions, free spins).</summary>
public interface ICalendar
{
    /// <summary>The current local date and time.</summary>
    DateTime Now { get; }
}
