namespace Nockpoint.Game.Frontend;

/// <summary>
/// The daily missions as the main menu reaches them: the notice on the mission button and the button itself.
/// The missions implement it and register it in the world's services; until then the notice stays hidden and
/// the button opens the plain missions panel.
/// </summary>
public interface IDailyMissionMenu
{
    /// <summary>Shows or hides the mission button's notice: a mission of the week has a gift waiting.</summary>
    void UpdateMissionIconOnHome();

    /// <summary>Opens the mission panel on today's tab.</summary>
    void PressedBtnMissionMainPanel();

    /// <summary>Closes the mission panel.</summary>
    void PressedBackBtnDailyMissionPanel();
}
