using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Animation;

/// <summary>A slot's colour at one time; it replaces the slot's setup colour.</summary>
public readonly record struct ColorKey(float Time, Color Color) : ITimedKey;
