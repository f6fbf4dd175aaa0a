/*
 * Reads the constants of PreferenceKeys by reflection and fails if two hold the same string, since
 * they would overwrite each other's value.
 */
using System.Reflection;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.State;

public sealed class PreferenceKeysTests
{
    [Fact]
    public void NoTwoKeyConstantsShareAKey()
    {
        var keys = typeof(PreferenceKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (Name: f.Name, Key: (string)f.GetRawConstantValue()!))
            .ToList();

        // With no constants found, the duplicate check would pass without testing anything.
        Assert.NotEmpty(keys);
        var shared = keys.GroupBy(k => k.Key).Where(g => g.Count() > 1).Select(g => string.Join(", ", g.Select(k => k.Name)));
        Assert.Empty(shared);
    }
}
