namespace Nockpoint.Game.Content;

/// <summary>Reads the shooting values of one bow entry of bows.json and checks that each is possible.</summary>
internal static class BowStatsReader
{
    /// <summary>A drag this short or shorter neither poses the bow nor shoots, so a bow needs more force than this.</summary>
    private const float ShortestShot = 0.2f;

    public static BowStats Read(JsonEntry entry, bool together, bool ice)
    {
        float maxForce = entry.RequirePositive("maxForce");
        if (maxForce <= ShortestShot) throw entry.Error("maxForce", $"must be above {ShortestShot} (a drag that short shoots nothing)");

        int range = entry.RequireInt("range");
        if (range < 1) throw entry.Error("range", $"must be 1 or more physics steps, not {range}");

        var stats = new BowStats
        {
            damage = entry.RequirePositive("damage"),
            range = range,
            maxAngle = RequireAngle(entry),
            ratioPerForce = entry.RequirePositive("ratioPerForce"),
            maxForce = maxForce,
            gravity = entry.RequireFloatIn("gravity", 0f, 200f),
            timeReset = entry.RequirePositive("timeReset"),
            diffYToTripleArrow = together ? entry.RequireFloatIn("diffYToTripleArrow", 0f, 2f) : Forbid(entry, "diffYToTripleArrow", "only a bow that shoots its arrows together spaces them"),
            diffAngleToTripleArrow = together ? entry.RequireFloatIn("diffAngleToTripleArrow", 0f, 20f) : Forbid(entry, "diffAngleToTripleArrow", "only a bow that shoots its arrows together spreads them"),
            timeFreeze = ice ? entry.RequirePositive("timeFreeze") : Forbid(entry, "timeFreeze", "only an ice bow freezes"),
            LimbColor = entry.RequireColor("limbColor"),
            FletchingColor = entry.RequireColor("fletchingColor"),
        };
        return stats;
    }

    private static float RequireAngle(JsonEntry entry)
    {
        float angle = entry.RequireFloat("maxAngle");
        if (angle <= 0 || angle >= 90) throw entry.Error("maxAngle", $"must be above 0 and below 90 degrees, not {angle}");
        return angle;
    }

    private static float Forbid(JsonEntry entry, string field, string why)
    {
        if (entry.Has(field)) throw entry.Error(field, $"does not belong here: {why}");
        return 0f;
    }
}
