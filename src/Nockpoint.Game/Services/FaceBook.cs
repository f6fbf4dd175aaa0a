using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Services;

/// <summary>
/// The settings panel's share line and our social and rating links. Unlike <see cref="ShareScreenShot"/> it has no
/// guard: two presses take two pictures. The links have no address in this build, so they open nothing.
/// </summary>
public sealed class FaceBook(World world, Action<string> tellWhere)
{
    public const string IosRatingAddress = "";
    public const string AndroidRatingAddress = "";
    public const string FacebookPageAddress = "";
    public const string InstagramPageAddress = "";
    public const string ShareText = "Game_Name_Here";

    public void ShareGame() => ScreenshotSharing.TakeAndShare(world, "", ShareText, where =>
    {
        if (where is not null) tellWhere(where);
    });

    public void OpenFacebookPage() => OpenLink(FacebookPageAddress);

    public void OpenInstaPage() => OpenLink(InstagramPageAddress);

    public void RateGame() => OpenLink(AndroidRatingAddress);

    private void OpenLink(string address)
    {
        if (address.Length > 0) PublisherServices.OpenPage(world, address);
    }
}
