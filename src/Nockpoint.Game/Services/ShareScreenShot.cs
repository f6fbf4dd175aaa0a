using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Services;

/// <summary>
/// The two-player result's share button: a picture of the screen to the share sheet, one at a time; a press while
/// a picture is being taken is ignored.
/// </summary>
public sealed class ShareScreenShot(World world, Action<string> tellWhere)
{
    public const string Subject = "Subject goes here";
    public const string Text = "Hello world!";

    /// <summary>True from a press until the share sheet has been asked to open.</summary>
    public bool IsBusy { get; private set; }

    public void Share()
    {
        if (IsBusy) return;
        IsBusy = true;
        ScreenshotSharing.TakeAndShare(world, Subject, Text, Finished);
    }

    private void Finished(string? where)
    {
        IsBusy = false;
        if (where is not null) tellWhere(where);
    }
}
