namespace Corvane.Tools;

/// <summary>A build that could not be made or measured; the message says which and why.</summary>
internal sealed class BenchFailed(string message) : Exception(message);
