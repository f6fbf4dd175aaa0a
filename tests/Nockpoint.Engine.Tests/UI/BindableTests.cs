/*
 * Checks when a Bindable tells its listeners about a value: on binding if asked, on each real
 * change, and not once a listener has been unbound. Listeners write what they hear into lists, so
 * the tests can compare order as well as count. Two tests change the set of listeners from inside
 * a notification, where looping over a live list would easily skip or repeat one.
 */
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public sealed class BindableTests
{
    [Theory]
    [InlineData(true, new[] { 1, 2 })]
    [InlineData(false, new[] { 2 })]
    public void ABindingHearsTheCurrentValueOnlyWhenAskedAndThenEveryChange(bool runNow, int[] expected)
    {
        var value = new Bindable<int>(1);
        var heard = new List<int>();

        using var _ = value.Bind(heard.Add, runNow);
        value.Value = 2;

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void SettingTheSameValueTellsNobody()
    {
        var value = new Bindable<string>("menu");
        int told = 0;
        using var _ = value.Bind(_ => told++, runNow: false);

        value.Value = "menu";

        Assert.Equal(0, told);
    }

    [Fact]
    public void AnUnboundListenerIsNotToldAgainAndUnbindingTwiceIsHarmless()
    {
        var value = new Bindable<int>();
        var heard = new List<int>();
        var binding = value.Bind(heard.Add, runNow: false);
        var other = new List<int>();
        using var _ = value.Bind(other.Add, runNow: false);

        value.Value = 1;
        binding.Dispose();
        // The second dispose must not remove the other listener, which still has to hear 2.
        binding.Dispose();
        value.Value = 2;

        Assert.Equal([1], heard);
        Assert.Equal([1, 2], other);
    }

    [Fact]
    public void AListenerThatUnbindsItselfWhileToldLetsTheOthersHearThisChange()
    {
        var value = new Bindable<int>();
        var order = new List<string>();
        IDisposable? first = null;
        // The listener disposes its own binding through this variable, which is assigned only once
        // Bind returns. With runNow false it cannot be called before then.
        first = value.Bind(v =>
        {
            order.Add("first " + v);
            first!.Dispose();
        }, runNow: false);
        using var second = value.Bind(v => order.Add("second " + v), runNow: false);

        value.Value = 1;
        value.Value = 2;

        Assert.Equal(["first 1", "second 1", "second 2"], order);
    }

    [Fact]
    public void AListenerBoundWhileOthersAreToldHearsFromTheNextChange()
    {
        var value = new Bindable<int>();
        var late = new List<int>();
        IDisposable? lateBinding = null;
        // The null check binds the late listener once only, so the second change does not add
        // another.
        using var _ = value.Bind(_ => lateBinding ??= value.Bind(late.Add, runNow: false), runNow: false);

        value.Value = 1;
        value.Value = 2;
        lateBinding!.Dispose();

        Assert.Equal([2], late);
    }
}
