/*
 * Turns login-gifts.json into a list of gold amounts where index 0 is day 1. Parse checks the
 * entries in file order and the total last, so a bad entry is reported before a wrong count.
 */
namespace Nockpoint.Game.Content;

/// <summary>Reads and checks login-gifts.json: the gold of the login bonus's gift days 1 to 4, in order (day 5 gives a bow).</summary>
internal static class LoginGiftTable
{
    public const string FileName = "login-gifts.json";

    public const int GoldDays = 4;

    public static IReadOnlyList<int> Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "gift days");
        var gold = new List<int>();
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            var entry = JsonEntry.ForItem(file, "gift day", item, index);
            int day = entry.RequireInt("day");
            if (day != index + 1) throw entry.Error("day", $"must be {index + 1}, not {day}: the gift days come in order from 1");
            // Set only once the day is known to be right, so that later errors on this entry can
            // name the day instead of its position.
            entry.Label = $"gift day {day}";
            gold.Add(entry.RequireIntIn("gold", 1, 1_000_000));
            entry.RejectUnknownFields();
            index++;
        }
        if (gold.Count != GoldDays)
            throw new GameDataException(file, $"{file}: holds {gold.Count} gift days; the login bonus pays gold on exactly {GoldDays} (days 1 to 4; day 5 gives a bow)");
        return gold;
    }
}
