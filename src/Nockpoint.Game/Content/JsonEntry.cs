using System.Text.Json;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Content;

/// <summary>
/// Reads the fields of one JSON object of a data file and turns every problem into a
/// <see cref="GameDataException"/> naming the file, the entry and the field. Fields are marked as they are
/// read, so <see cref="RejectUnknownFields"/> can catch misspelt ones afterwards.
/// </summary>
internal sealed class JsonEntry
{
    private readonly string _file;
    private readonly JsonElement _element;
    private readonly string _fieldPrefix;
    private readonly string _kind;
    private readonly HashSet<string> _read = new(StringComparer.Ordinal);

    private JsonEntry(string file, string kind, string label, JsonElement element, string fieldPrefix)
    {
        _file = file;
        _kind = kind;
        Label = label;
        _element = element;
        _fieldPrefix = fieldPrefix;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            if (!seen.Add(property.Name)) throw Error(property.Name, "appears twice");
        }
    }

    /// <summary>How messages name the entry, such as <c>bow 12 ("Raven")</c>; sharpened as id and name are read.</summary>
    public string Label { get; set; }

    /// <summary>The entry at <paramref name="index"/> of a file's top-level array; it must be an object.</summary>
    public static JsonEntry ForItem(string file, string kind, JsonElement item, int index)
    {
        string label = $"{kind} at index {index}";
        if (item.ValueKind != JsonValueKind.Object)
            throw new GameDataException(file, $"{file}: {label}: must be an object {{ ... }}, not {Describe(item)}");
        return new JsonEntry(file, kind, label, item, "");
    }

    /// <summary>
    /// The entry's "id" and its display name in <paramref name="nameField"/>: ids run from 0 in file order, so the
    /// id must be the entry's <paramref name="index"/>. Messages then name the entry as <c>bow 12 ("Raven")</c>.
    /// </summary>
    public (int Id, string Name) RequireIdAndName(int index, string nameField = "name")
    {
        int id = RequireInt("id");
        if (id >= 0 && id < index) throw Error("id", $"is a duplicate id: {_kind} {id} comes earlier in the file; ids run from 0 upwards in order, each once");
        if (id != index) throw Error("id", $"must be {index}, not {id}: ids run from 0 upwards in order, each once");
        Label = $"{_kind} {id}";
        string name = RequireText(nameField);
        Label = $"{_kind} {id} (\"{name}\")";
        return (id, name);
    }

    public int RequireInt(string field)
    {
        var value = Require(field);
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int result))
            throw Error(field, $"must be a whole number, not {Describe(value)}");
        return result;
    }

    /// <summary>A whole number within <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int RequireIntIn(string field, int min, int max)
    {
        int value = RequireInt(field);
        if (value < min || value > max) throw Error(field, $"must lie within {min} to {max}, not {value}");
        return value;
    }

    /// <summary>A finite number.</summary>
    public float RequireFloat(string field)
    {
        var value = Require(field);
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out float result) || !float.IsFinite(result))
            throw Error(field, $"must be a number, not {Describe(value)}");
        return result;
    }

    /// <summary>A number above zero.</summary>
    public float RequirePositive(string field)
    {
        float value = RequireFloat(field);
        if (value <= 0) throw Error(field, $"must be above 0, not {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        return value;
    }

    /// <summary>A number within <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float RequireFloatIn(string field, float min, float max)
    {
        float value = RequireFloat(field);
        if (value < min || value > max) throw Error(field, $"must lie within {Text(min)} to {Text(max)}, not {Text(value)}");
        return value;
    }

    public static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A point written as two numbers [x, y].</summary>
    public System.Numerics.Vector2 RequirePoint(string field)
    {
        var value = Require(field);
        if (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 2)
        {
            float x = 0, y = 0;
            int i = 0;
            bool ok = true;
            foreach (var n in value.EnumerateArray())
            {
                if (n.ValueKind != JsonValueKind.Number || !n.TryGetSingle(out float v) || !float.IsFinite(v)) ok = false;
                else if (i == 0) x = v;
                else y = v;
                i++;
            }
            if (ok) return new System.Numerics.Vector2(x, y);
        }
        throw Error(field, $"must be two numbers [x, y], not {Describe(value)}");
    }

    /// <summary>A point [x, y] inside a box, edges included; <paramref name="area"/> names the box for the message.</summary>
    public System.Numerics.Vector2 RequirePointIn(string field, float minX, float maxX, float minY, float maxY, string area)
    {
        var p = RequirePoint(field);
        if (p.X < minX || p.X > maxX || p.Y < minY || p.Y > maxY)
            throw Error(field, $"must lie within x {Text(minX)} to {Text(maxX)} and y {Text(minY)} to {Text(maxY)} ({area}), not [{Text(p.X)}, {Text(p.Y)}]");
        return p;
    }

    /// <summary>Whether the entry has the field; the field counts as read.</summary>
    public bool Has(string field) => TryGet(field, out _);

    /// <summary>A text that is not empty or blank.</summary>
    public string RequireText(string field)
    {
        var value = Require(field);
        if (value.ValueKind != JsonValueKind.String) throw Error(field, $"must be a text in quotes, not {Describe(value)}");
        string text = value.GetString()!;
        if (string.IsNullOrWhiteSpace(text)) throw Error(field, "must not be empty");
        return text;
    }

    /// <summary>A flag that reads as false when the field is left out.</summary>
    public bool OptionalBool(string field)
    {
        if (!TryGet(field, out var value)) return false;
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error(field, "must be true or false"),
        };
    }

    public Color RequireColor(string field)
    {
        var value = Require(field);
        string? text = value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        if (text is null || !text.StartsWith('#') || !Color.TryParseHex(text, out var color))
            throw Error(field, $"must be a colour \"#RRGGBB\" or \"#RRGGBBAA\", not {Describe(value)}");
        return color;
    }

    /// <summary>A nested object; messages about its fields name them as "outer.inner".</summary>
    public JsonEntry RequireObject(string field)
    {
        var value = Require(field);
        if (value.ValueKind != JsonValueKind.Object) throw Error(field, $"must be an object {{ ... }}, not {Describe(value)}");
        return new JsonEntry(_file, _kind, Label, value, _fieldPrefix + field + ".");
    }

    /// <summary>Item <paramref name="index"/> of the list <paramref name="field"/>, which must be an object; its fields are named "list[i].inner".</summary>
    public JsonEntry ItemOf(string field, JsonElement item, int index)
    {
        string name = $"{field}[{index}]";
        if (item.ValueKind != JsonValueKind.Object) throw Error(name, $"must be an object {{ ... }}, not {Describe(item)}");
        return new JsonEntry(_file, _kind, Label, item, _fieldPrefix + name + ".");
    }

    public JsonElement RequireArray(string field)
    {
        var value = Require(field);
        if (value.ValueKind != JsonValueKind.Array) throw Error(field, $"must be a list [ ... ], not {Describe(value)}");
        return value;
    }

    /// <summary>Fails on the first field that was never read: a misspelt or unsupported field.</summary>
    public void RejectUnknownFields()
    {
        foreach (var property in _element.EnumerateObject())
        {
            if (!_read.Contains(property.Name)) throw Error(property.Name, "is not a known field (check its spelling)");
        }
    }

    public GameDataException Error(string field, string problem) =>
        new(_file, $"{_file}: {Label}: field \"{_fieldPrefix}{field}\" {problem}");

    public GameDataException EntryError(string problem) => new(_file, $"{_file}: {Label}: {problem}");

    private JsonElement Require(string field)
    {
        if (!TryGet(field, out var value)) throw Error(field, "is missing");
        return value;
    }

    private bool TryGet(string field, out JsonElement value)
    {
        _read.Add(field);
        return _element.TryGetProperty(field, out value);
    }

    /// <summary>A short description of a wrong value for messages: the value itself when it is short.</summary>
    public static string Describe(JsonElement value)
    {
        string raw = value.GetRawText();
        string kind = value.ValueKind switch
        {
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            JsonValueKind.True or JsonValueKind.False => "true/false",
            JsonValueKind.Array => "a list",
            JsonValueKind.Object => "an object",
            _ => "null",
        };
        return raw.Length <= 24 && value.ValueKind is not (JsonValueKind.Array or JsonValueKind.Object) ? $"{kind} {raw}" : kind;
    }
}
