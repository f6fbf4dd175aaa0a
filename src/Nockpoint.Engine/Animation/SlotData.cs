using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Animation;

/// <summary>
/// A slot: where an attachment hangs (its bone) and, in draw order, which attachment it shows in the setup pose
/// (null: none) and in what colour (null: white).
/// </summary>
public sealed record SlotData(string Name, int Bone, string? Attachment, Color? Tint = null);
