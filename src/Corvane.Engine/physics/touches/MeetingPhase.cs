/*
 * Selects, together with the trigger flag, which callback ReceiveTouch runs.
 */
namespace Corvane.Engine;

internal enum MeetingPhase
{
    Began,
    Stayed,
    Ended,
}
