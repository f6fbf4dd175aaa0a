namespace Nockpoint.Game.Content;

/// <summary>
/// Reads the shooting values of one bow entry of bows.json and checks that each keeps the game playable: a full draw
/// is faster than shots are aimed at and the top angle is steep enough for such a shot to cross the view, so the AI
/// and the player can each reach the other side; damage stays within the scale of the fighters' hit points; a stuck
/// arrow goes back to the pool within seconds.
/// </summary>
internal static class BowStatsReader
{
    /// <summary>
    /// The AI and the bot solve their shots at two physics steps a world unit (<see cref="Combat.AimSolution.StepCount"/>),
    /// that is 25 units a second across.
    /// </summary>
    private const float AimSpeed = 1f / (2f * 0.02f);

    /// <summary>A full draw must be a little faster than <see cref="AimSpeed"/>: the bot keeps the last bit of a draw unused.</summary>
    private const float MinDrawSpeed = 26f;

    /// <summary>How far the longest shot goes: across the whole view.</summary>
    private const float Reach = 2f * FieldView.HalfWidth;

    public static BowStats Read(JsonEntry entry, bool together, bool ice)
    {
        float maxForce = entry.RequireFloatIn("maxForce", 1f, 10f);
        float ratioPerForce = entry.RequireFloatIn("ratioPerForce", 2f, 30f);
        float maxAngle = entry.RequireFloatIn("maxAngle", 15f, 85f);
        float gravity = entry.RequireFloatIn("gravity", 0f, 60f);
        CheckReach(entry, maxForce, ratioPerForce, maxAngle, gravity);

        var stats = new BowStats
        {
            damage = entry.RequireFloatIn("damage", 0.5f, 100f),
            range = entry.RequireIntIn("range", 1, 60),
            maxAngle = maxAngle,
            ratioPerForce = ratioPerForce,
            maxForce = maxForce,
            gravity = gravity,
            timeReset = entry.RequireFloatIn("timeReset", 0.5f, 20f),
            diffYToTripleArrow = together ? entry.RequireFloatIn("diffYToTripleArrow", 0f, 2f) : Forbid(entry, "diffYToTripleArrow", "only a bow that shoots its arrows together spaces them"),
            diffAngleToTripleArrow = together ? entry.RequireFloatIn("diffAngleToTripleArrow", 0f, 20f) : Forbid(entry, "diffAngleToTripleArrow", "only a bow that shoots its arrows together spreads them"),
            timeFreeze = ice ? entry.RequireFloatIn("timeFreeze", 0.1f, 10f) : Forbid(entry, "timeFreeze", "only an ice bow freezes"),
            LimbColor = entry.RequireColor("limbColor"),
            FletchingColor = entry.RequireColor("fletchingColor"),
        };
        return stats;
    }

    // A full draw leaves at maxForce × ratioPerForce across; a shot aimed across the view at AimSpeed spends
    // Reach / AimSpeed seconds in the air and so must climb at atan(gravity × Reach / (2 × AimSpeed²)).
    private static void CheckReach(JsonEntry entry, float maxForce, float ratioPerForce, float maxAngle, float gravity)
    {
        float across = maxForce * ratioPerForce;
        if (across < MinDrawSpeed)
            throw entry.Error("maxForce", $"times ratioPerForce is the speed of a full draw, {JsonEntry.Text(across)} units a second; it must be at least {JsonEntry.Text(MinDrawSpeed)} to reach the other side");
        float steepest = MathF.Atan(gravity * Reach / (2f * AimSpeed * AimSpeed)) * 180f / MathF.PI;
        if (maxAngle < steepest)
            throw entry.Error("maxAngle", $"must be at least {JsonEntry.Text(MathF.Ceiling(steepest))} degrees with a gravity of {JsonEntry.Text(gravity)}, or no shot reaches across the view, not {JsonEntry.Text(maxAngle)}");
    }

    private static float Forbid(JsonEntry entry, string field, string why)
    {
        if (entry.Has(field)) throw entry.Error(field, $"does not belong here: {why}");
        return 0f;
    }
}
