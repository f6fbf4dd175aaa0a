using System.Text.Json;

namespace Nockpoint.Game.Content;

/// <summary>Parses a data file whose top level is an array of entries, with messages that name the file.</summary>
internal static class JsonTable
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = false,
    };

    /// <summary>The parsed document; its root is checked to be an array.</summary>
    public static JsonDocument Parse(string file, string json, string entriesName)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            long line = (e.LineNumber ?? 0) + 1;
            long column = (e.BytePositionInLine ?? 0) + 1;
            throw new GameDataException(file, $"{file}: is not valid JSON near line {line}, column {column}: {FirstSentence(e.Message)}", e);
        }

        if (document.RootElement.ValueKind != JsonValueKind.Array)
        {
            document.Dispose();
            throw new GameDataException(file, $"{file}: must hold a list [ ... ] of {entriesName} at the top level");
        }
        return document;
    }

    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut < 0) cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
