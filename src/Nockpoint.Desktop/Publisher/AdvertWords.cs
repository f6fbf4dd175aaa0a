using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// The texts of the house cards in the player's language. A card is built as it comes up and covers the
/// settings while it shows, so it reads the language once. Without the game's data (the stand-in alone) it is English.
/// </summary>
internal static class AdvertWords
{
    public static ContentLanguage? Of(World world)
    {
        if (world.Services.TryGet<GameData>() is not { } data) return null;
        int language = world.Services.TryGet<IInterfaceLanguage>()?.Current ?? (int)TypeLanguage.English;
        return data.Languages[LanguageNumber.Normalize(language)];
    }
}
