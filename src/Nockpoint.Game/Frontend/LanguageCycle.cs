namespace Nockpoint.Game.Frontend;

/// <summary>The settings panel's language arrows and the names they show.</summary>
public static class LanguageCycle
{
    public const int Count = 3;

    /// <summary>The language names, by language number; the same whatever the language is.</summary>
    public static readonly IReadOnlyList<string> Names = ["中文", "RUS", "GER"];

    /// <summary>The right arrow steps forward (0, 1, 2, 0, …), the left arrow back (0, 2, 1, 0, …).</summary>
    public static int Step(int language, bool isLeft)
    {
        int next = (language + 1 + (isLeft ? 1 : 0)) % Count;
        return next < 0 ? next + Count : next;
    }

    /// <summary>The name shown for a language number; a number out of range shows as the first language.</summary>
    public static string Name(int language) => language is >= 0 and < Count ? Names[language] : Names[0];
}
