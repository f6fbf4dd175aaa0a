using Nockpoint.Game.Content;

namespace Nockpoint.Game.Frontend;

/// <summary>The settings panel's language arrows and the names they show.</summary>
public static class LanguageCycle
{
    public const int Count = LanguageNumber.Count;

    /// <summary>The language names, by language number; the same whatever the language is.</summary>
    public static readonly IReadOnlyList<string> Names = ["中文", "RUS", "GER", "ENG"];

    /// <summary>The right arrow steps forward (0, 1, 2, 3, 0, …), the left arrow back (0, 3, 2, 1, 0, …).</summary>
    public static int Step(int language, bool isLeft)
    {
        int current = LanguageNumber.Normalize(language);
        return (current + (isLeft ? Count - 1 : 1)) % Count;
    }

    /// <summary>The name shown for a language number; a number out of range shows as English.</summary>
    public static string Name(int language) => Names[LanguageNumber.Normalize(language)];
}
