/*
 * Turns a behaviour type into a set of flags by reflection: For looks in a shared dictionary and,
 * on a miss, runs Find, which asks Overrides about each callback name.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Nockpoint.Engine.Scene;

/// <summary>Which per-frame callbacks a behaviour type overrides, found once per type so the loop skips the rest.</summary>
[Flags]
internal enum BehaviourCallbacks
{
    /// <summary>
    /// Each value is its own bit, so they combine: Update with LateUpdate is 5.
    /// </summary>
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

internal static class BehaviourCallbackCache
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> Cache = new();

    public static BehaviourCallbacks For(Type type) => Cache.GetOrAdd(type, Find);

    private static BehaviourCallbacks Find(Type type)
    {
        var result = BehaviourCallbacks.None;
        // The names are plain strings, so renaming a callback in Behaviour without changing them
        // here would leave its flag unset.
        if (Overrides(type, "Update")) result |= BehaviourCallbacks.Update;
        if (Overrides(type, "FixedUpdate")) result |= BehaviourCallbacks.FixedUpdate;
        if (Overrides(type, "LateUpdate")) result |= BehaviourCallbacks.LateUpdate;
        return result;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "the overrides looked up are called by the frame loop, so they are kept")]
    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from a class between the two counts as well, since its declaring
        // type is not Behaviour.
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
