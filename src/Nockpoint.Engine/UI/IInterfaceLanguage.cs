namespace Nockpoint.Engine.UI;

/// <summary>
/// The language the game's interface is showing, as the game numbers its languages. A game registers one in
/// <c>World.Services</c> so tools that report the screen (<see cref="UiDump"/>) can say which texts they saw.
/// </summary>
public interface IInterfaceLanguage
{
    /// <summary>The language's number, or null while the game has not settled on one.</summary>
    int? Current { get; }
}
