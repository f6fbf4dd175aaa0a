using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>The interface language as the player's settings hold it: 0 Chinese, 1 Russian, 2 German, 3 English.</summary>
internal sealed class ProfileInterfaceLanguage(GameSettings settings) : IInterfaceLanguage
{
    public int? Current => LanguageNumber.Normalize(settings.Language.Value);
}
