using System.Text.Encodings.Web;
using System.Text.Json;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Writes what the interface showed last frame as one JSON object, for scripts and tests that check a screen
/// without reading its pixels:
/// <c>{"frame": N, "language": L, "elements": [{"path", "kind", "text", "rect", "enabled"}, ...]}</c>.
/// Elements are every button that catches touches (kind "button", its text that of its labels, enabled when a
/// tap at its centre would press it) and every other label with text (kind "label"), bottom to top; rects are
/// [x, y, width, height] in window pixels, origin top left, as a screenshot shows them. The language comes from
/// the world's <see cref="IInterfaceLanguage"/>, null without one.
/// </summary>
public static class UiDump
{
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        // Chinese and Cyrillic texts stay readable in the file.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(World world, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(world);
        var buttons = new List<VisibleButton>();
        var labels = new List<VisibleLabel>();
        UiQuery.Buttons(world, buttons);
        UiQuery.Labels(world, labels);

        using var json = new Utf8JsonWriter(stream, Options);
        json.WriteStartObject();
        json.WriteNumber("frame", world.Time.FrameCount);
        if (world.Services.TryGet<IInterfaceLanguage>()?.Current is int language) json.WriteNumber("language", language);
        else json.WriteNull("language");

        json.WriteStartArray("elements");
        foreach (var b in buttons) Element(json, b.Path, "button", TextOn(b.Button, labels), b.Rect, b.Enabled);
        foreach (var l in labels)
        {
            if (l.Button is null || !Contains(buttons, l.Button)) Element(json, l.Path, "label", l.Text, l.Rect, true);
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void Element(Utf8JsonWriter json, string path, string kind, string text, RectF rect, bool enabled)
    {
        json.WriteStartObject();
        json.WriteString("path", path);
        json.WriteString("kind", kind);
        json.WriteString("text", text);
        json.WriteStartArray("rect");
        // A tenth of a pixel is finer than anyone reads a screenshot.
        json.WriteNumberValue(MathF.Round(rect.X, 1));
        json.WriteNumberValue(MathF.Round(rect.Y, 1));
        json.WriteNumberValue(MathF.Round(rect.Width, 1));
        json.WriteNumberValue(MathF.Round(rect.Height, 1));
        json.WriteEndArray();
        json.WriteBoolean("enabled", enabled);
        json.WriteEndObject();
    }

    // The texts of a button's labels in drawing order, one space between them.
    private static string TextOn(UiButton button, List<VisibleLabel> labels)
    {
        var texts = new List<string>();
        foreach (var l in labels)
        {
            if (ReferenceEquals(l.Button, button)) texts.Add(l.Text);
        }
        return string.Join(" ", texts);
    }

    private static bool Contains(List<VisibleButton> buttons, UiButton button)
    {
        foreach (var b in buttons)
        {
            if (ReferenceEquals(b.Button, button)) return true;
        }
        return false;
    }
}
