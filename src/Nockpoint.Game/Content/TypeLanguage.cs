namespace Nockpoint.Game.Content;

/// <summary>The interface languages by language number, the index into languages.json and every text list.</summary>
public enum TypeLanguage
{
    Chinese = 0,
    Russian = 1,
    German = 2,
    English = 3,
}
