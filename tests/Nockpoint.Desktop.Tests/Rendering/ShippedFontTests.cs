/*
 * Guards the link between the game's texts and the font it ships. The main test walks the texts of
 * each language and of the missions, and requires a glyph in the font file and a place in the
 * baked codepoint set for each drawable character. A second test proves that the glyph lookup can
 * fail, so a pass of the first one means something.
 */
using System.Collections;
using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Rendering;
using Nockpoint.Game;
using Nockpoint.Game.Content;
using SkiaSharp;

namespace Nockpoint.Desktop.Tests.Rendering;

public sealed class ShippedFontTests
{
    private const string MissionsFile = "missions.json";

    [Fact]
    public void EveryTextOfEveryLanguageIsBakedAndDrawnFromGlyphsTheShippedFontHas()
    {
        using var font = ShippedFont();
        var baked = new HashSet<int>(FontCodepoints.Collect(NockpointGame.Texts()));
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        var languages = data.Languages;
        // Gathering the problems lets one run report them together; the set drops repeats and the
        // ordinal order keeps the message stable.
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        int characters = 0;

        void Check(string where, string text)
        {
            for (int i = 0; i < text.Length; i++)
            {
                // The index goes in by reference so that a character made of two UTF-16 units can
                // be consumed as one codepoint.
                int cp = FontCodepoints.Next(text, ref i);
                if (!FontCodepoints.IsDrawable(cp)) continue;
                characters++;
                string what = $"{where} \"{text}\": U+{cp:X4} '{char.ConvertFromUtf32(cp)}'";
                if (font.GetGlyph(cp) == 0) problems.Add("not in the font: " + what);
                if (!baked.Contains(cp)) problems.Add("not baked: " + what);
            }
        }

        foreach (var language in languages)
        {
            foreach (var (field, text) in TextsOf(language)) Check($"{language.Name} {field}", text);
        }
        // The mission texts live in their own file, one text per language.
        foreach (var text in data.Missions.Texts()) Check(MissionsFile, text);

        // Without this floor, an empty language list or a broken reflection walk would pass with
        // nothing checked.
        Assert.True(characters > 4000, $"only {characters} characters were checked");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void TheCheckFindsACharacterTheSubsetLeftOut()
    {
        using var font = ShippedFont();

        // 梣 (ash tree) is outside the common Simplified Chinese set the subset keeps; 弓 (bow) is in it.
        Assert.Equal(0, font.GetGlyph('梣'));
        Assert.NotEqual(0, font.GetGlyph('弓'));
    }

    private static SKFont ShippedFont()
    {
        var typeface = SKTypeface.FromFile(WindowHost.FontPath);
        Assert.NotNull(typeface);
        return new SKFont(typeface);
    }

    // Every text field of a language record, found by reflection so a field added later is checked too.
    private static IEnumerable<(string Field, string Text)> TextsOf(ContentLanguage language)
    {
        foreach (var property in typeof(ContentLanguage).GetProperties())
        {
            switch (property.GetValue(language))
            {
                // This case must stay ahead of the next one: a string is itself IEnumerable and
                // would otherwise be split into characters.
                case string text:
                    yield return (property.Name, text);
                    break;
                case IEnumerable list:
                    int i = 0;
                    foreach (var item in list) yield return ($"{property.Name}[{i++}]", (string)item);
                    break;
            }
        }
    }
}
