namespace Nockpoint.Bench;

/// <summary>The monkey found the game where play cannot go on; the message says where and why.</summary>
internal sealed class MonkeyStuckException(string message, Exception? inner = null) : Exception(message, inner);
