namespace Nockpoint.Engine.Services.Sharing;

/// <summary>Saves what the player sees as a picture in the cache folder, once the frame being built is on screen.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Asks for the frame being built to be saved, once it has been drawn whole, as a PNG named
    /// <paramref name="fileName"/> in the cache folder: the window's pixel size, 8-bit RGB, replacing an earlier file.
    /// <paramref name="done"/> is called on the game's thread with the file's full path, or null when no picture
    /// could be made (the reason is logged).
    /// </summary>
    void CaptureAfterFrame(string fileName, Action<string?> done);
}
