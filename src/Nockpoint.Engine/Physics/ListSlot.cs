using System.Runtime.InteropServices;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// Appends a cleared element to a list and hands back a reference to it, so a large struct is written field by field
/// where it lives: adding a whole struct that holds references copies it through a bulk write barrier, which showed
/// as a good part of a busy step's contact bookkeeping.
/// </summary>
internal static class ListSlot
{
    public static ref T Append<T>(List<T> list) where T : struct
    {
        int count = list.Count;
        CollectionsMarshal.SetCount(list, count + 1);
        ref var slot = ref CollectionsMarshal.AsSpan(list)[count];
        slot = default;
        return ref slot;
    }
}
