/*
 * Gives each host one register, which posers join when enabled and leave when disabled.
 */
namespace Corvane.Engine;

public sealed partial class GameHost
{
    internal Posers Posers { get; } = new();
}
