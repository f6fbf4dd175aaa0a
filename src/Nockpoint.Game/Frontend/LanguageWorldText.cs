using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// Gives the <see cref="WorldText"/> beside it a text of the player's language each time it shows (pooled
/// call-outs show many times). Without a language manager (the demo scene) it keeps the text it was made with.
/// </summary>
public sealed class LanguageWorldText(Func<ContentLanguage, string> pick) : Behaviour
{
    protected override void OnEnable()
    {
        if (World.Services.TryGet<LanguageManager>() is not { } words || GetComponent<WorldText>() is not { } label) return;
        label.text = pick(words.Current);
    }
}
