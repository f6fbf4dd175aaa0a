using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services.Sharing;

namespace Nockpoint.Game.Services;

/// <summary>
/// Takes a picture of the finished frame, "shared img.png" in the cache folder, and hands it to the share sheet.
/// A host without a screen or a sheet gets a log line and no picture.
/// </summary>
public static class ScreenshotSharing
{
    public const string FileName = "shared img.png";

    /// <summary>
    /// Asks for the picture of this frame, once it is drawn, and then the share sheet. <paramref name="finished"/> is
    /// called once, when the sheet has been asked to open or nothing could be done, with where the picture is for
    /// the player to be told (null when there is nothing to tell).
    /// </summary>
    public static void TakeAndShare(World world, string subject, string text, Action<string?> finished)
    {
        var capture = world.Services.TryGet<IScreenCapture>();
        if (capture is null)
        {
            world.Log.Warn("no screen capture is registered; nothing to share");
            finished(null);
            return;
        }
        capture.CaptureAfterFrame(FileName, path =>
        {
            if (path is null)
            {
                finished(null);
                return;
            }
            var sheet = world.Services.TryGet<IShareSheet>();
            if (sheet is null) world.Log.Warn($"no share sheet is registered; the picture stays at {path}");
            finished(sheet is null ? path : sheet.Show(new ShareRequest(path, subject, text)));
        });
    }
}
