using System.Collections;
using Nockpoint.Desktop.Hosting;
using Nockpoint.Desktop.Rendering;
using Nockpoint.Game;
using Nockpoint.Game.Content;
using SkiaSharp;

namespace Nockpoint.Desktop.Tests.Rendering;

public sealed class ShippedFontTests
{
    [Fact]
    public void EveryTextOfEveryLanguageIsBakedAndDrawnFromGlyphsTheShippedFontHas()
    {
        using var font = ShippedFont();
        var baked = new HashSet<int>(FontCodepoints.Collect(NockpointGame.Texts()));
        var languages = GameDataLoader.Load(GameDataLoader.DefaultDirectory).Languages;
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        int characters = 0;

        foreach (var language in languages)
        {
            foreach (var (field, text) in TextsOf(language))
            {
                for (int i = 0; i < text.Length; i++)
                {
                    int cp = FontCodepoints.Next(text, ref i);
                    if (!FontCodepoints.IsDrawable(cp)) continue;
                    characters++;
                    string where = $"{language.Name} {field} \"{text}\": U+{cp:X4} '{char.ConvertFromUtf32(cp)}'";
                    if (font.GetGlyph(cp) == 0) problems.Add("not in the font: " + where);
                    if (!baked.Contains(cp)) problems.Add("not baked: " + where);
                }
            }
        }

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
