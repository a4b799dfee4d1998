namespace Corvane.Rooms;

/// <summary>One server.</summary>
/// <param name="Name">What players see.</param>
/// <param name="Token">What is stored as the player's choice.</param>
/// <param name="Address">HOST or HOST:PORT.</param>
public sealed record Region(string Name, string Token, string Address);
