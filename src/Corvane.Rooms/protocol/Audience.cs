namespace Corvane.Rooms;

/// <summary>The kinds of address in a <see cref="To"/>.</summary>
public enum Audience : byte
{
    All,
    AllBuffered,
    Others,
    Master,
    Owner,
    One,
}
