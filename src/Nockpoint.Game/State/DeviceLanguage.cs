using Nockpoint.Game.Content;

namespace Nockpoint.Game.State;

/// <summary>Maps the device's language to the game's language number: Chinese, Russian, German, English for any other.</summary>
public static class DeviceLanguage
{
    /// <param name="languageCode">An ISO 639-1 code such as "ru"; a region suffix ("de-AT", "zh_TW") is ignored.</param>
    public static int ToLanguageNumber(string languageCode)
    {
        var code = languageCode.AsSpan();
        int cut = code.IndexOfAny('-', '_');
        if (cut >= 0) code = code[..cut];
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase)) return (int)TypeLanguage.Chinese;
        if (code.Equals("ru", StringComparison.OrdinalIgnoreCase)) return (int)TypeLanguage.Russian;
        if (code.Equals("de", StringComparison.OrdinalIgnoreCase)) return (int)TypeLanguage.German;
        return (int)TypeLanguage.English;
    }
}
