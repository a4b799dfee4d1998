/*
 * Displays the warnings that the ping rule gives before it removes a player.
 */
namespace Corvane;

public abstract class Qel_PingLimitUIBase : Component
{
    public abstract void DisplayWarning(float currentPing, int warningNumber);
}
