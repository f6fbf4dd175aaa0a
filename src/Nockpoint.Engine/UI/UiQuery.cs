using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// What the interface showed last frame, read from the record the world's canvases keep while drawing (the same
/// one touches are hit-tested against, so what this finds is what a touch would reach): the buttons a player
/// sees and can tap, and the labels they read. For input scripts' taps, the autoplay bot, the UI dump and tests.
/// Lists come bottom to top (canvases in drawing order, then their elements); filling a list the caller keeps
/// costs no allocation once it has grown.
/// </summary>
public static class UiQuery
{
    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with every button that caught touches where it was drawn last
    /// frame, on canvases still shown, whether or not something now covers it (see <see cref="VisibleButton.Reachable"/>).
    /// </summary>
    public static void Buttons(World world, List<VisibleButton> into)
    {
        ArgumentNullException.ThrowIfNull(world);
        into.Clear();
        if (EventsOf(world) is not { } events) return;
        for (var canvas = NextCanvas(events, int.MinValue); canvas is not null; canvas = NextCanvas(events, canvas.DrawStamp))
        {
            var hits = canvas.Hits;
            for (int i = 0; i < hits.Count; i++)
            {
                var hit = hits[i];
                if (!IsShown(hit.Element) || !hit.Element.RaycastTarget) continue;
                if (UiEventSystem.FindHandler<IUiPointerHandler>(hit.Element) is not UiButton button) continue;
                int known = IndexOf(into, button);
                if (known < 0) into.Add(new VisibleButton(button, hit.Rect, false));
                else into[known] = into[known] with { Rect = Union(into[known].Rect, hit.Rect) };
            }
        }

        int height = world.Screen.Height;
        for (int i = 0; i < into.Count; i++)
        {
            var centre = into[i].Rect.Center;
            var top = events.ElementAt(new Vector2(centre.X, height - centre.Y));
            bool reachable = top is not null && ReferenceEquals(UiEventSystem.FindHandler<IUiPointerHandler>(top), into[i].Button);
            into[i] = into[i] with { Reachable = reachable };
        }
    }

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with every label drawn last frame that shows some text, on
    /// canvases still shown, each with the nearest button on or above it.
    /// </summary>
    public static void Labels(World world, List<VisibleLabel> into)
    {
        ArgumentNullException.ThrowIfNull(world);
        into.Clear();
        if (EventsOf(world) is not { } events) return;
        for (var canvas = NextCanvas(events, int.MinValue); canvas is not null; canvas = NextCanvas(events, canvas.DrawStamp))
        {
            var drawn = canvas.Drawn;
            for (int i = 0; i < drawn.Count; i++)
            {
                if (drawn[i].Element is not UiLabel label || !IsShown(label)) continue;
                if (label.Color.A <= 0f || string.IsNullOrWhiteSpace(label.Text)) continue;
                into.Add(new VisibleLabel(label, drawn[i].Rect, UiEventSystem.FindHandler<UiButton>(label)));
            }
        }
    }

    /// <summary>
    /// The one button a tap can reach whose path (<see cref="VisibleButton.Path"/>) ends with <paramref name="path"/>,
    /// matching whole names. False when none or several do; <paramref name="matches"/> says how many, and
    /// <paramref name="buttons"/> is left holding <see cref="Buttons"/>'s list for a message.
    /// </summary>
    public static bool TryFindButton(World world, string path, List<VisibleButton> buttons, out VisibleButton found, out int matches)
    {
        ArgumentNullException.ThrowIfNull(path);
        Buttons(world, buttons);
        found = default;
        matches = 0;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (!buttons[i].Reachable || !UiPath.EndsWith(buttons[i].Button.GameObject, path)) continue;
            if (matches++ == 0) found = buttons[i];
        }
        if (matches == 1) return true;
        found = default;
        return false;
    }

    /// <summary>The paths of the buttons a tap can reach, comma separated ("none" when there are none), for messages.</summary>
    public static string ReachablePaths(List<VisibleButton> buttons)
    {
        var paths = new List<string>();
        foreach (var b in buttons)
        {
            if (b.Reachable) paths.Add(b.Path);
        }
        return paths.Count == 0 ? "none" : string.Join(", ", paths);
    }

    // None until a canvas is made; not made here, since a query must never add a frame system.
    private static UiEventSystem? EventsOf(World world) => world.Services.TryGet<UiEventSystem>();

    // The shown canvas drawn next after the draw stamp given; canvases are few, so a scan beats sorting.
    private static UiCanvas? NextCanvas(UiEventSystem events, int afterStamp)
    {
        UiCanvas? next = null;
        var canvases = events.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.IsVisible || c.DrawStamp <= afterStamp || c.DrawStamp == 0) continue;
            if (next is null || c.DrawStamp < next.DrawStamp) next = c;
        }
        return next;
    }

    // Hidden, switched off or destroyed since it was drawn.
    private static bool IsShown(UiElement e) => !e.IsDestroyed && e.GameObject.ActiveInHierarchy;

    private static int IndexOf(List<VisibleButton> buttons, UiButton button)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            if (ReferenceEquals(buttons[i].Button, button)) return i;
        }
        return -1;
    }

    private static RectF Union(RectF a, RectF b)
    {
        float x = MathF.Min(a.X, b.X), y = MathF.Min(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(a.Right, b.Right) - x, MathF.Max(a.Bottom, b.Bottom) - y);
    }
}
