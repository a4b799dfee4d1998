namespace Corvane.Rooms;

/// <summary>Received bytes do not hold what they should. The message never quotes them, as they may be a secret.</summary>
public sealed class WireException(string message) : Exception(message);
