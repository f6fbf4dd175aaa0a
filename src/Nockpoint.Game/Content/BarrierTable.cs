using System.Globalization;

namespace Nockpoint.Game.Content;

/// <summary>
/// Reads and checks barrier.json: exactly one barrier, standing within reach of the middle, with a height range
/// inside the camera's view that holds its start, speeds that are not negative and a size that leaves room to shoot past.
/// </summary>
internal static class BarrierTable
{
    public const string FileName = "barrier.json";

    /// <summary>Half the battlefield camera's visible height: the barrier's middle stays on screen.</summary>
    private const float ViewHalfHeight = FieldView.HalfHeight;

    /// <summary>The largest post: narrower than the gap between the sides, and short enough to leave a way over or under it.</summary>
    private const float MaxWidth = 4f;
    private const float MaxHeight = 8f;

    public static BarrierTuning Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "barriers");
        int count = document.RootElement.GetArrayLength();
        if (count != 1) throw new GameDataException(file, $"{file}: holds {count} barriers; it must hold exactly one");

        var entry = JsonEntry.ForItem(file, "barrier", document.RootElement[0], 0);
        entry.Label = "barrier";
        float x = entry.RequireFloatIn("x", -10f, 10f);
        var range = entry.RequirePoint("minAndMaxY");
        if (range.X >= range.Y) throw entry.Error("minAndMaxY", $"must be [lowest, highest] with lowest below highest, not [{Text(range.X)}, {Text(range.Y)}]");
        if (range.X < -ViewHalfHeight || range.Y > ViewHalfHeight)
            throw entry.Error("minAndMaxY", $"must lie within {Text(-ViewHalfHeight)} to {Text(ViewHalfHeight)}, the camera's view, not [{Text(range.X)}, {Text(range.Y)}]");
        float startY = entry.RequireFloatIn("startY", range.X, range.Y);
        var size = entry.RequirePoint("size");
        if (!(size.X >= 0.1f && size.X <= MaxWidth && size.Y >= 0.1f && size.Y <= MaxHeight))
            throw entry.Error("size", $"must be [width, height], the width within 0.1 to {Text(MaxWidth)} and the height within 0.1 to {Text(MaxHeight)}, not [{Text(size.X)}, {Text(size.Y)}]");

        var tuning = new BarrierTuning
        {
            X = x,
            StartY = startY,
            minAndMaxY = range,
            speedMove = entry.RequireFloatIn("speedMove", 0f, 50f),
            speedRotate = entry.RequireFloatIn("speedRotate", 0f, 1080f),
            Size = size,
        };
        entry.RejectUnknownFields();
        return tuning;
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
