namespace Nockpoint.Game.Content;

/// <summary>
/// The daily missions: the seven days of a player's first week, six missions each, and for every later week one
/// pool per mission slot that each day's mission is drawn from.
/// </summary>
public sealed class MissionTables
{
    public const int DaysPerWeek = 7;
    public const int SlotsPerDay = 6;

    /// <summary>The slot of a day's <see cref="MissionKind.CompleteAll"/> mission.</summary>
    public const int CompleteAllSlot = 5;

    /// <summary>The slot whose later-week pool holds one <see cref="MissionKind.OwnBow"/> entry per bow tier.</summary>
    public const int BowSlot = 1;

    public MissionTables(IReadOnlyList<IReadOnlyList<MissionData>> firstWeek, IReadOnlyList<IReadOnlyList<MissionData>> pools)
    {
        FirstWeek = firstWeek;
        Pools = pools;
    }

    /// <summary>Days 1 to 7 of the first week (index 0 to 6), each with its six missions by slot.</summary>
    public IReadOnlyList<IReadOnlyList<MissionData>> FirstWeek { get; }

    /// <summary>The later weeks' pools, by slot; none is empty.</summary>
    public IReadOnlyList<IReadOnlyList<MissionData>> Pools { get; }

    /// <summary>Every mission text in every language.</summary>
    public IEnumerable<string> Texts()
    {
        foreach (var list in FirstWeek.Concat(Pools))
        {
            foreach (var mission in list)
            {
                foreach (var text in mission.Text) yield return text;
            }
        }
    }
}
