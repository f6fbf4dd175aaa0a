/*
 * Checks the registry that holds one service per type: the error for a missing service, lazy
 * creation through GetOrAdd, and removal by the registered instance only.
 */
using Nockpoint.Engine.Services;

namespace Nockpoint.Engine.Tests.Services;

public sealed class ServiceRegistryTests
{
    private sealed class Scoreboard;

    [Fact]
    public void AMissingRequiredServiceNamesItselfAndWhatIsThere()
    {
        var services = new ServiceRegistry();
        // Registered under the interface, which is why the message below lists ILog and not
        // MemoryLog.
        services.Set<ILog>(new MemoryLog());

        var e = Assert.Throws<InvalidOperationException>(services.Get<ICalendar>);

        Assert.Contains("Nockpoint.Engine.Services.ICalendar", e.Message);
        Assert.Contains("Registered: ILog.", e.Message);
        Assert.Null(services.TryGet<ICalendar>());
    }

    [Fact]
    public void GetOrAddMakesTheServiceOnceAndThenReturnsIt()
    {
        var services = new ServiceRegistry();
        int made = 0;

        var first = services.GetOrAdd(() => { made++; return new Scoreboard(); });
        var second = services.GetOrAdd(() => { made++; return new Scoreboard(); });
        // This overload passes 7 to the factory as an argument. Its factory does not touch the
        // made counter, so the Same check on third is what shows it was not used.
        var third = services.GetOrAdd(7, static _ => new Scoreboard());

        Assert.Same(first, second);
        Assert.Same(first, third);
        Assert.Same(first, services.Get<Scoreboard>());
        Assert.Equal(1, made);
    }

    [Fact]
    public void OnlyTheRegisteredServiceRemovesItself()
    {
        var services = new ServiceRegistry();
        var current = new Scoreboard();
        services.Set(current);

        // Another instance of the same type must leave the entry alone, so a late clean-up by a
        // replaced service cannot remove its successor.
        services.RemoveIfCurrent(new Scoreboard());
        Assert.Same(current, services.TryGet<Scoreboard>());

        services.RemoveIfCurrent(current);
        Assert.Null(services.TryGet<Scoreboard>());
    }
}
