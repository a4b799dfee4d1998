namespace Corvane.Desktop;

/// <summary>This machine cannot show the game. The message is meant for the player.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message.ReplaceLineEndings(" "));
