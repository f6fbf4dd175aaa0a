namespace Nockpoint.Engine.Input;

/// <summary>A script's line could not be played (a tap that names no button on screen, or several); the message names the line.</summary>
public sealed class InputScriptException(string message) : Exception(message);
