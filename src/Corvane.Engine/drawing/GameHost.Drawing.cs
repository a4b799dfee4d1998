/*
 * Gives each host its own display, graphics options and drawing lists.
 */
namespace Corvane.Engine;

public sealed partial class GameHost
{
    public Display Display { get; } = new();

    public GraphicsOptions Graphics { get; } = new();

    public Drawing Drawing { get; } = new();
}
