namespace Nockpoint.Game.Combat;

/// <summary>The physics steps at which the trajectory preview puts a dot.</summary>
public static class PreviewSchedule
{
    /// <summary>The most dots one row can have (the short form: steps 1, 3, … 59).</summary>
    public const int MaxDots = 30;

    /// <summary>
    /// Fills <paramref name="steps"/> with the step numbers and returns how many: 1, 3, 5 … 59 normally; with the
    /// long preview 1, 1 + range, 1 + 2 range … while below 5 range.
    /// </summary>
    public static int Fill(Span<int> steps, bool longPreview, int range)
    {
        int n = 0;
        if (!longPreview)
        {
            for (int b = 1; b < 60; b += 2) steps[n++] = b;
            return n;
        }
        int spacing = Math.Max(1, range);
        for (int b = 1; b < 5 * spacing && n < steps.Length; b += spacing) steps[n++] = b;
        return n;
    }
}
