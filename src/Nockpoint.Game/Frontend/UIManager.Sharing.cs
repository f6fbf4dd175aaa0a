using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Services;

namespace Nockpoint.Game.Frontend;

// The share buttons: a picture of the screen to the share sheet, and a word on screen about where it went.
public sealed partial class UIManager
{
    private ShareScreenShot? _shareScreenShot;
    private FaceBook? _faceBook;

    /// <summary>Where the picture just shared was saved.</summary>
    public PageAddressNotice SharedPicture { get; internal set; } = null!;

    /// <summary>The two-player result's share, one picture at a time.</summary>
    public ShareScreenShot ShareScreenShot => _shareScreenShot ??= new ShareScreenShot(World, SharedPicture.Show);

    /// <summary>The settings panel's share line and our social links.</summary>
    public FaceBook FaceBook => _faceBook ??= new FaceBook(World, SharedPicture.Show);

    public void PressedShareBtnSettingPanel() => FaceBook.ShareGame();

    /// <summary>The campaign lose panel's share: the screen with the score on it. Only the two-player result's share counts for the missions.</summary>
    public void PressedShareBtnEndLose() => ShareScreenShot.Share();
}
