namespace Corvane.Content;

/// <summary>What a flight of stairs is built of, and the colour of its treads.</summary>
internal sealed record StairLook(Material Body, Color Tread);
