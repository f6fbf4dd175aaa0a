/*
 * Turns outfit JSON into a checked list of OutfitData and throws at the first broken rule. Parse
 * walks the root array and hands each element to ReadOutfit, which reads the plain fields, the
 * mission with its target, and the pieces through ReadPieces and ReadPiece. Each reader checks its
 * own field, while Parse and ReadPieces also compare entries with the earlier ones to catch
 * duplicates. The only state shared between calls is the kind-name table, filled once when the
 * type is initialised and only read afterwards.
 */
using System.Globalization;
using System.Text.Json;
using Nockpoint.Game.Combat;

namespace Nockpoint.Game.Content;

/// <summary>
/// Reads and checks outfits.json: exactly <see cref="GameData.OutfitCount"/> outfits, ids 0 upwards in order, each
/// with a unique name and skin, and pieces that fit the body parts they sit on. At most one piece per outfit is a
/// helmet: a hard head piece with a rigid body and its arrow count.
/// </summary>
internal static class OutfitTable
{
    public const string FileName = "outfits.json";

    /// <summary>The most arrows a helmet may stop before the one that knocks it off.</summary>
    public const int MaxBlockArrows = 5;

    public const int MaxPieces = 12;

    /// <summary>
    /// Built from the enum, so a new kind becomes readable here by itself; OutfitPieceFit.Fits
    /// still refuses it until it has body parts there, unless it is placed among the headwear.
    /// </summary>
    private static readonly Dictionary<string, OutfitPieceKind> Kinds = KindNames();

    public static IReadOnlyList<OutfitData> Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "outfits");
        var outfits = new List<OutfitData>();
        // Names clash regardless of case, skins only when identical. The values are the indexes of
        // the earlier outfits, kept for the error messages.
        var names = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        var skins = new Dictionary<string, int>(StringComparer.Ordinal);
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            var entry = JsonEntry.ForItem(file, "outfit", item, index);
            var outfit = ReadOutfit(entry, index);
            // Looked up before adding, because Add would throw a plain ArgumentException that
            // names neither the field nor the other outfit.
            if (names.TryGetValue(outfit.nameOutfit, out int other)) throw entry.Error("nameOutfit", $"\"{outfit.nameOutfit}\" is already the name of outfit {other}");
            if (skins.TryGetValue(outfit.idAnim, out other)) throw entry.Error("idAnim", $"\"{outfit.idAnim}\" is already the skin of outfit {other}");
            names.Add(outfit.nameOutfit, index);
            skins.Add(outfit.idAnim, index);
            outfits.Add(outfit);
            index++;
        }

        // StoreTable indexes the returned list by outfit id, so a short list would break its
        // lookups.
        if (outfits.Count != GameData.OutfitCount)
        {
            throw new GameDataException(file,
                $"{file}: holds {outfits.Count} outfits; the game has exactly {GameData.OutfitCount}, with ids 0 to {GameData.OutfitCount - 1} (18 is the VIP outfit, 19 the holiday outfit)");
        }
        return outfits;
    }

    private static OutfitData ReadOutfit(JsonEntry entry, int index)
    {
        var (id, name) = entry.RequireIdAndName(index, "nameOutfit");

        // Read ahead of the initialiser because the mission decides whether countMission is
        // required or forbidden.
        var mission = ReadMission(entry);
        var outfit = new OutfitData
        {
            Id = id,
            nameOutfit = name,
            idAnim = ReadSkinName(entry),
            hpAdded = entry.RequireIntIn("hpAdded", 0, 100),
            hpUpgraded = entry.RequireFloatIn("hpUpgraded", 0f, 20f),
            costUpgrade = entry.RequireIntIn("costUpgrade", 1, 100_000),
            Mission = mission,
            countMission = ReadTarget(entry, mission),
            skin = entry.RequireColor("skin"),
            Pieces = ReadPieces(entry),
        };
        // Runs after every reader above, optional fields included, so that whatever is left over
        // can be reported as unknown.
        entry.RejectUnknownFields();
        return outfit;
    }

    public const int MaxMissionTarget = 10_000_000;

    private static OutfitMission ReadMission(JsonEntry entry)
    {
        string text = entry.RequireText("mission");
        foreach (var mission in Enum.GetValues<OutfitMission>())
        {
            // Compares the camel-case form exactly: "killEnemies" matches KillEnemies, while
            // "KillEnemies" or "3" does not. The list in the error below is written by hand and
            // must follow the enum.
            if (JsonNamingPolicy.CamelCase.ConvertName(mission.ToString()) == text) return mission;
        }
        throw entry.Error("mission", $"must be one of playDays, shootArrows, headshots, killEnemies, killBosses, earnGold or none, not \"{text}\"");
    }

    private static int ReadTarget(JsonEntry entry, OutfitMission mission)
    {
        if (mission != OutfitMission.None) return entry.RequireIntIn("countMission", 1, MaxMissionTarget);
        // A target beside mission "none" is an error rather than being ignored, so a 0 target
        // means there is no mission.
        if (entry.Has("countMission")) throw entry.Error("countMission", "does not belong here: the outfit has no mission");
        return 0;
    }

    // The skeletal display reads a whole number as skin "set" + number (0 or less is no outfit), and a name with
    // "_" as "set" + name.
    private static string ReadSkinName(JsonEntry entry)
    {
        string skin = entry.RequireText("idAnim");
        if (skin.Contains('_')) return skin;
        // NumberStyles.None allows digits only: "7" passes, while "-7", " 7", "0" and a number too
        // large for an int fail. The text itself is returned, not the parsed number.
        if (int.TryParse(skin, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0) return skin;
        throw entry.Error("idAnim", $"must be a whole number above 0 or a name with \"_\", not \"{skin}\"");
    }

    private static OutfitPieceData[] ReadPieces(JsonEntry entry)
    {
        var list = entry.RequireArray("pieces");
        int count = list.GetArrayLength();
        if (count is < 1 or > MaxPieces) throw entry.Error("pieces", $"must hold 1 to {MaxPieces} pieces, not {count}");

        var pieces = new OutfitPieceData[count];
        // Index of the helmet piece, or -1 while none has been found; a second one is reported
        // against it.
        int helmet = -1;
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            var piece = ReadPiece(entry.ItemOf("pieces", item, i));
            // Only the i pieces already stored are compared. The same kind may repeat on another
            // part, so boots on R_Foot and L_Foot pass, but two on L_Foot do not.
            for (int j = 0; j < i; j++)
            {
                if (pieces[j].Kind == piece.Kind && pieces[j].BodyPart == piece.BodyPart)
                    throw entry.Error($"pieces[{i}]", $"puts a second {KindName(piece.Kind)} on {piece.BodyPart} (pieces[{j}] is one)");
            }
            if (piece.HasRigidBody)
            {
                if (helmet >= 0) throw entry.Error($"pieces[{i}].rigidBody", $"makes a second helmet; pieces[{helmet}] is already the helmet, and an outfit has at most one");
                helmet = i;
            }
            pieces[i++] = piece;
        }
        return pieces;
    }

    private static OutfitPieceData ReadPiece(JsonEntry piece)
    {
        var part = ReadBodyPart(piece);
        var kind = ReadKind(piece);
        if (!OutfitPieceFit.Fits(kind, part)) throw piece.Error("bodyPart", $"must be {OutfitPieceFit.Describe(kind)} for a {KindName(kind)}, not {part}");

        var color = piece.RequireColor("color");
        // Without its own trim, a piece gets its main colour taken 35% of the way to black.
        var trim = piece.Has("trim") ? piece.RequireColor("trim") : Engine.Rendering.Color.Lerp(color, Engine.Rendering.Color.Black, 0.35f);
        bool rigid = piece.OptionalBool("rigidBody");
        // Hard kinds fit only the head, so together with the fit check above this keeps every
        // helmet on the head.
        if (rigid && !OutfitPieceFit.IsHard(kind)) throw piece.Error("rigidBody", $"only hard headwear (helmets and crowns) can be a helmet, not a {KindName(kind)}");
        int blocks = 0;
        // The count is required with a rigid body, and 0 is valid: the first arrow then knocks the
        // helmet off.
        if (rigid) blocks = piece.RequireIntIn("countBlockArrow", 0, MaxBlockArrows);
        else if (piece.Has("countBlockArrow")) throw piece.Error("countBlockArrow", "does not belong here: only a piece with \"rigidBody\": true stops arrows");
        piece.RejectUnknownFields();

        return new OutfitPieceData { BodyPart = part, Kind = kind, Color = color, Trim = trim, HasRigidBody = rigid, countBlockArrow = blocks };
    }

    private static BodyPartKind ReadBodyPart(JsonEntry piece)
    {
        string text = piece.RequireText("bodyPart");
        // Enum.TryParse also accepts numeric text, so "1" would pass as a part without the digit
        // check. Empty text fails TryParse first, so text[0] is not reached.
        if (Enum.TryParse<BodyPartKind>(text, ignoreCase: false, out var part) && Enum.IsDefined(part) && !char.IsDigit(text[0])) return part;
        throw piece.Error("bodyPart", $"must be a body part such as \"Head\", \"Torso\" or \"L_Foot\", not \"{text}\"");
    }

    private static OutfitPieceKind ReadKind(JsonEntry piece)
    {
        string text = piece.RequireText("kind");
        if (Kinds.TryGetValue(text, out var kind)) return kind;
        throw piece.Error("kind", $"must be one of {string.Join(", ", Kinds.Keys)}, not \"{text}\"");
    }

    /// <summary>
    /// Serves both the lookup keys and the error messages, so errors spell a kind as the JSON must:
    /// ShoulderPad becomes "shoulderPad".
    /// </summary>
    private static string KindName(OutfitPieceKind kind) => JsonNamingPolicy.CamelCase.ConvertName(kind.ToString());

    private static Dictionary<string, OutfitPieceKind> KindNames()
    {
        var names = new Dictionary<string, OutfitPieceKind>(StringComparer.Ordinal);
        foreach (var kind in Enum.GetValues<OutfitPieceKind>()) names.Add(KindName(kind), kind);
        return names;
    }
}
