namespace Nockpoint.Game.Content;

/// <summary>
/// Every data asset of the game, loaded and checked once at start-up and kept in the world's services.
/// </summary>
public sealed class GameData
{
    /// <summary>The number of bows; ids run from 0 to 34.</summary>
    public const int BowCount = 35;

    public GameData(IReadOnlyList<BowData> bows, IReadOnlyList<BackgroundSet> backgrounds, IReadOnlyList<ContentLanguage> languages, WebSite site, FighterSet fighters, BarrierTuning barrier)
    {
        Bows = bows;
        Backgrounds = backgrounds;
        Languages = languages;
        Site = site;
        Fighters = fighters;
        Barrier = barrier;
    }

    /// <summary>Every bow, indexed by bow id.</summary>
    public IReadOnlyList<BowData> Bows { get; }

    /// <summary>The background sets, indexed by id; at least one.</summary>
    public IReadOnlyList<BackgroundSet> Backgrounds { get; }

    /// <summary>The texts of each language, indexed by language number.</summary>
    public IReadOnlyList<ContentLanguage> Languages { get; }

    /// <summary>Our web site, whose terms and privacy pages the settings open.</summary>
    public WebSite Site { get; }

    /// <summary>The tuning of the player, enemy and boss templates.</summary>
    public FighterSet Fighters { get; }

    /// <summary>The moving barrier's tuning.</summary>
    public BarrierTuning Barrier { get; }
}
