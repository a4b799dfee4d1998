namespace Corvane;

/// <summary>What a <see cref="Qel_EventIDs.requestChatMessage"/> event carries under its key 0.</summary>
public enum ChatRequest : byte
{
    /// <summary>A typed line for the master to pass on: text, and 1 for the team alone.</summary>
    Line,

    /// <summary>A bot came or went: name, and 1 for leaving.</summary>
    Bot,

    /// <summary>Something that a player did: text.</summary>
    Action,
}
