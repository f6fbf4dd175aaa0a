using Nockpoint.Engine.UI;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

/// <summary>The interface language as the profile holds it: 0 Chinese, 1 Russian, 2 German; none before the profile exists.</summary>
internal sealed class ProfileInterfaceLanguage : IInterfaceLanguage
{
    public int? Current => GameController.instance?.language;
}
