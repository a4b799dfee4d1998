/*
 * Gives each host one soundscape, made with it and never replaced.
 */
namespace Corvane.Engine;

public sealed partial class GameHost
{
    public Soundscape Sound { get; } = new();
}
