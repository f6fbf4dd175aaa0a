namespace Nockpoint.Game.Frontend;

/// <summary>
/// The sound service as the screen controller reaches it. The sound service implements it and registers it in
/// the world's services at its creation; until one is registered the menus are silent and nothing else changes.
/// </summary>
public interface IScreenSound
{
    /// <summary>The screen controller hands over its own audio source for interface effects (at its creation).</summary>
    void AdoptScreenAudio(UIManager screen);

    /// <summary>Plays or silences the background music by the profile's <c>sound</c> setting.</summary>
    void SetSound();

    /// <summary>Plays an interface clip ("openBox", "clickButton") when sound effects are on.</summary>
    void SetAudioOther(string clip);

    /// <summary>Plays a clip on the match manager's gold source (each step of the gold count) when sound effects are on.</summary>
    void SetAudioOtherGold(string clip);

    /// <summary>
    /// Starts the music cycle again from the beginning of a music phase (<c>isRunBG</c> set, <c>curTime</c> 0), so a
    /// match or the menu opens on a fresh track; the music source is enabled when the music setting is on.
    /// </summary>
    void RestartMusic();

    /// <summary>Disables the music source: a result screen opens in silence but for its own clip.</summary>
    void StopMusic();
}
