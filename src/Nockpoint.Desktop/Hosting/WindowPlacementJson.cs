using System.Text.Json.Serialization;

namespace Nockpoint.Desktop.Hosting;

/// <summary>The JSON of window.json made at build time, so a trimmed build reads and writes it without reflection.</summary>
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementJson : JsonSerializerContext;
