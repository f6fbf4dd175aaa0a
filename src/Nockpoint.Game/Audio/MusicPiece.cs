namespace Nockpoint.Game.Audio;

/// <summary>
/// A rendered piece: <see cref="Loop"/> is one pass of the full arrangement, made so that its end runs into its
/// start without a jump; <see cref="Samples"/> is what the music voice plays, the loop repeated to fill the music
/// phase with a short fade in and a fade out into its end.
/// </summary>
public sealed record MusicPiece(string Name, float[] Loop, float[] Samples);
