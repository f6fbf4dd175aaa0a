/*
 * Checks that DeviceLanguage.FromCulture reduces a culture to a two-letter language code, with
 * English as the fallback.
 */
using System.Globalization;
using Nockpoint.Desktop.Hosting;

namespace Nockpoint.Desktop.Tests.Hosting;

public class DeviceLanguageTests
{
    /// <summary>
    /// Hawaiian has only the three-letter code "haw", so it falls back to "en".
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "ru")]
    [InlineData("zh-Hans-CN", "zh")]
    [InlineData("de", "de")]
    [InlineData("en-GB", "en")]
    [InlineData("haw-US", "en")]
    public void The_language_is_the_cultures_two_letter_code(string culture, string expected)
    {
        Assert.Equal(expected, DeviceLanguage.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void The_invariant_culture_of_a_C_locale_reads_as_English()
    {
        // .NET gives the invariant culture the code "iv", which is two letters long but no
        // language, so a length check alone would let it through.
        Assert.Equal("en", DeviceLanguage.FromCulture(CultureInfo.InvariantCulture));
    }
}
