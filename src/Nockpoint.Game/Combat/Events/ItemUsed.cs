namespace Nockpoint.Game.Combat.Events;

/// <summary><paramref name="Fighter"/> used <paramref name="Item"/>, paid from stock or with gold (a revival's free item is not one).</summary>
public readonly record struct ItemUsed(StickMan Fighter, FighterItem Item);
