namespace Nockpoint.Game.State;

/// <summary>
/// Implemented by the sound service and registered in the world's services: on its first frame the profile
/// hands over its own audio source, which the sound service plays or silences by the player's
/// music setting (<see cref="Profile.GameSettings.Music"/>). With no receiver registered the hand-off is skipped.
/// </summary>
public interface IProfileAudioReceiver
{
    void AdoptProfileAudio(GameController profile);
}
