namespace Nockpoint.Game.Frontend.Stores;

/// <summary>
/// Where a store's pages settle after a swipe. A swipe toward the next page goes on to it once it has covered an
/// eighth of a page; a swipe back returns only once it has covered all but an eighth. The last page never goes on.
/// </summary>
public static class PageSnap
{
    /// <param name="contentX">The content's x after the swipe: 0 on page 0, −<paramref name="pageWidth"/> × i on page i.</param>
    /// <param name="towardNext">The finger moved left (the content toward later pages).</param>
    /// <returns>The page to settle on, or −1 when the content stays where it is (past the last page).</returns>
    public static int Target(float contentX, bool towardNext, float pageWidth, int pageCount)
    {
        if (pageWidth <= 0 || pageCount <= 0) return 0;
        if (contentX > 0) return 0;
        int travelled = (int)MathF.Abs(contentX);
        int width = (int)pageWidth;
        int page = travelled / width;
        int rest = travelled % width;
        if (towardNext)
        {
            if (rest < width / 8f) return Math.Min(page, pageCount - 1);
            return page >= pageCount - 1 ? -1 : page + 1;
        }
        int target = rest >= width * 7f / 8f ? page + 1 : page;
        return Math.Min(target, pageCount - 1);
    }
}
