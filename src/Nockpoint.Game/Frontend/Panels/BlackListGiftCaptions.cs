using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>The completion panel's button captions and the trade's question, which the panel words itself.</summary>
internal sealed record BlackListGiftCaptions(
    UiLabel Claim, UiLabel FreeRefresh, UiLabel VideoRefresh, UiLabel SpinAgain, UiLabel TradeQuestion, UiLabel Yes, UiLabel No)
{
    public void Show(ContentLanguage words)
    {
        Claim.Text = words.GetAReward;
        FreeRefresh.Text = words.Refresh;
        VideoRefresh.Text = words.Refresh;
        SpinAgain.Text = words.SpinAgain;
        TradeQuestion.Text = words.TradeGift;
        Yes.Text = words.Yes;
        No.Text = words.No;
    }
}
