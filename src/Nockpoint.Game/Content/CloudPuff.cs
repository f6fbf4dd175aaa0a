namespace Nockpoint.Game.Content;

/// <summary>
/// One round puff of a cloud picture: its centre as fractions of the picture's width (x, from the left) and
/// height (y, from the bottom), and its radius as a fraction of the picture's height.
/// </summary>
public readonly record struct CloudPuff(float X, float Y, float Radius);
