namespace Nockpoint.Engine.Services;

/// <summary>The machine's own local clock.</summary>
public sealed class SystemCalendar : ICalendar
{
    public DateTime Now => DateTime.Now;
}
