/*
 * Checks the JSON that UiDump writes for a small shop screen built with UiFixture. The test places
 * two buttons and a separate title, steps the host three frames, dumps the world into memory and
 * parses the result. It then compares the frame count, the language and the full ordered list of
 * elements, so a change in order, text, rectangle or enabled state fails it.
 */
using System.Numerics;
using System.Text.Json;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiDumpTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(2)]
    public void The_dump_lists_buttons_with_their_labels_texts_then_the_other_labels(int? language)
    {
        using var ui = new UiFixture();
        // With null no language service is registered, and the dump must then hold a JSON null,
        // not leave the property out.
        if (language is int l) ui.World.Services.Set<IInterfaceLanguage>(new FixedLanguage(l));
        var buy = ui.Button(null, new Vector2(100, 100), new Vector2(200, 80), "Buy");
        ui.Box(buy.Transform, Vector2.Zero, new Vector2(100, 80), "Price").AddComponent(new UiLabel { Text = "<color=red>100</color>" });
        ui.Box(buy.Transform, new Vector2(100, 0), new Vector2(100, 80), "Unit").AddComponent(new UiLabel { Text = "gold" });
        var sold = ui.Button(null, new Vector2(400, 100), new Vector2(200, 80), "SoldOut");
        // A button that is not interactable still has to be listed, only with enabled false.
        sold.Interactable = false;
        ui.Box(null, new Vector2(100, 600), new Vector2(400, 80), "Title").AddComponent(new UiLabel { Text = "Shop" });
        ui.Host.Step(3);

        using var stream = new MemoryStream();
        UiDump.Write(ui.World, stream);
        using var json = JsonDocument.Parse(stream.ToArray());
        var root = json.RootElement;

        Assert.Equal(3, root.GetProperty("frame").GetInt32());
        if (language is null) Assert.Equal(JsonValueKind.Null, root.GetProperty("language").ValueKind);
        else Assert.Equal(language, root.GetProperty("language").GetInt32());
        var elements = root.GetProperty("elements").EnumerateArray().Select(e => (
            e.GetProperty("path").GetString(),
            e.GetProperty("kind").GetString(),
            e.GetProperty("text").GetString(),
            string.Join(",", e.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle())),
            e.GetProperty("enabled").GetBoolean()));
        // Rectangles count down from the window's top: Buy has its bottom at 100 and is 80 high,
        // so its y is 720 - 100 - 80 = 540. Its two labels lose their markup and are joined by a
        // space.
        Assert.Equal(
        [
            ("Buy", "button", "100 gold", "100,540,200,80", true),
            ("SoldOut", "button", "", "400,540,200,80", false),
            ("Title", "label", "Shop", "100,40,400,80", true),
        ], elements);
    }

    private sealed class FixedLanguage(int language) : IInterfaceLanguage
    {
        public int? Current => language;
    }
}
