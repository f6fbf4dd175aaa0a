using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Interface objects named by path: the names of an object and its parents from the panel down, the canvas left
/// out, joined by '/' ("MainPanel/ModeCampain"). Paths are matched by their ending, whole names at a time.
/// </summary>
internal static class UiPath
{
    public const char Separator = '/';

    public static string Of(GameObject go)
    {
        var t = go.Transform;
        string path = go.Name;
        while (!IsCanvas(t) && t.Parent is { } parent && !IsCanvas(parent))
        {
            t = parent;
            path = t.GameObject.Name + Separator + path;
        }
        return path;
    }

    /// <summary>Whether the object's path ends with <paramref name="path"/>: "Panel/Close" matches "Shop/Panel/Close" but not "Shop/XPanel/Close".</summary>
    public static bool EndsWith(GameObject go, string path)
    {
        if (path.Length == 0) return false;
        var t = go.Transform;
        int end = path.Length;
        while (true)
        {
            int slash = end > 0 ? path.LastIndexOf(Separator, end - 1) : -1;
            if (!path.AsSpan(slash + 1, end - slash - 1).SequenceEqual(t.GameObject.Name)) return false;
            if (slash < 0) return true;
            end = slash;
            if (IsCanvas(t) || t.Parent is not { } parent || IsCanvas(parent)) return false;
            t = parent;
        }
    }

    /// <summary>A path of one or more names, none of them empty.</summary>
    public static bool IsWellFormed(string path)
    {
        if (path.Length == 0 || path[0] == Separator || path[^1] == Separator) return false;
        return !path.Contains("//", StringComparison.Ordinal);
    }

    private static bool IsCanvas(Transform t) => t.GameObject.GetComponent<UiCanvas>() is not null;
}
