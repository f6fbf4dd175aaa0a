namespace Nockpoint.Game.State;

/// <summary>Maps the device's language to the game's language number: 1 Russian, 2 German, 0 (Chinese) for any other.</summary>
public static class DeviceLanguage
{
    public const int Chinese = 0;
    public const int Russian = 1;
    public const int German = 2;

    /// <param name="languageCode">An ISO 639-1 code such as "ru"; a region suffix ("de-AT") is ignored.</param>
    public static int ToLanguageNumber(string languageCode)
    {
        var code = languageCode.AsSpan();
        int cut = code.IndexOfAny('-', '_');
        if (cut >= 0) code = code[..cut];
        if (code.Equals("ru", StringComparison.OrdinalIgnoreCase)) return Russian;
        if (code.Equals("de", StringComparison.OrdinalIgnoreCase)) return German;
        return Chinese;
    }
}
