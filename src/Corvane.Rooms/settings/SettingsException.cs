namespace Corvane.Rooms;

/// <summary>Something that a person set up is wrong. The message is meant for that person.</summary>
public sealed class SettingsException(string message, Exception? cause = null) : Exception(message, cause);
