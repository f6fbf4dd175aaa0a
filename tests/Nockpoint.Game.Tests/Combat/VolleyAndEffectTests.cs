/*
 * Builds a whole bow table as JSON text, gives one bow the flags under test and leaves the others
 * plain, then parses it and reads that bow back. A bow with no flags shoots one arrow without
 * effect.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Combat;

/// <summary>A bow's shot-kind and special-arrow flags in bows.json become one volley kind and one arrow effect.</summary>
public sealed class VolleyAndEffectTests
{
    /// <summary>
    /// Goes last in each entry, so it ends without a comma.
    /// </summary>
    private const string Stats =
        """ "damage": 1.5, "range": 6, "maxAngle": 60, "ratioPerForce": 8, "maxForce": 4, "gravity": 20, "timeReset": 3, "limbColor": "#8B5A2B", "fletchingColor": "#F2F2EE" """;

    /// <summary>
    /// The spread fields, which here go with the volleys that leave together. The text ends in a
    /// comma because more fields follow it.
    /// </summary>
    private const string Together = """ "diffYToTripleArrow": 0.3, "diffAngleToTripleArrow": 1.5, """;

    /// <summary>
    /// Each flags text is either empty or ends in a comma, since Stats comes right after it. The
    /// row with isFireArrow set to false shows that such a flag counts as if it were absent.
    /// </summary>
    [Theory]
    [InlineData("", VolleyKind.Single, ArrowEffect.None)]
    [InlineData("\"isDoubleArrowTogether\": true, " + Together, VolleyKind.DoubleTogether, ArrowEffect.None)]
    [InlineData("\"isDoubleArrowDiscrete\": true,", VolleyKind.DoubleInTurn, ArrowEffect.None)]
    [InlineData("\"isTripleArrowTogether\": true, " + Together, VolleyKind.TripleTogether, ArrowEffect.None)]
    [InlineData("\"isTripleArrowDiscrete\": true,", VolleyKind.TripleInTurn, ArrowEffect.None)]
    [InlineData("\"isFireArrow\": true,", VolleyKind.Single, ArrowEffect.Fire)]
    [InlineData("\"isIceArrow\": true, \"timeFreeze\": 2,", VolleyKind.Single, ArrowEffect.Ice)]
    [InlineData("\"isBombArrow\": true, \"isFireArrow\": false,", VolleyKind.Single, ArrowEffect.Explosive)]
    [InlineData("\"isTripleArrowDiscrete\": true, \"isIceArrow\": true, \"timeFreeze\": 2,", VolleyKind.TripleInTurn, ArrowEffect.Ice)]
    [InlineData("\"isDoubleArrowTogether\": true, \"isBombArrow\": true, " + Together, VolleyKind.DoubleTogether, ArrowEffect.Explosive)]
    public void TheFlagsReadAsOneVolleyKindAndOneEffect(string flags, VolleyKind volley, ArrowEffect effect)
    {
        var entries = new List<string>();
        // Fills the table up to GameData.BowCount with ids in order, so that only the flags differ
        // between bows.
        for (int id = 0; id < GameData.BowCount; id++)
        {
            string extra = id == 12 ? flags : "";
            // With two dollar signs, single braces are plain JSON and only double braces insert a
            // value.
            entries.Add($$"""{ "id": {{id}}, "name": "Bow {{id}}", {{extra}} {{Stats}} }""");
        }

        var bow = BowTable.Parse("[\n" + string.Join(",\n", entries) + "\n]")[12];

        Assert.Equal(volley, bow.Volley);
        Assert.Equal(effect, bow.Effect);
        // Either an unusual volley or an effect is enough to make IsAddItem true.
        Assert.Equal(volley != VolleyKind.Single || effect != ArrowEffect.None, bow.IsAddItem);
    }
}
