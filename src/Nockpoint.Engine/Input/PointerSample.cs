using System.Numerics;

namespace Nockpoint.Engine.Input;

/// <summary>
/// What a device reports for one pointer in a frame: which finger it is, where it is (screen pixels,
/// origin bottom left, y up) and whether it is pressed.
/// </summary>
public readonly record struct PointerSample(int PointerId, Vector2 Position, bool Pressed);
