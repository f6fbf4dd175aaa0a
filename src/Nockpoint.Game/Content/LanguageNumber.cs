namespace Nockpoint.Game.Content;

/// <summary>How a stored language number is read.</summary>
public static class LanguageNumber
{
    /// <summary>Chinese, Russian, German and English.</summary>
    public const int Count = 4;

    /// <summary>A number with no language (a save edited by hand, or from a later version) reads as English.</summary>
    public static int Normalize(int number) => number is >= 0 and < Count ? number : (int)TypeLanguage.English;
}
