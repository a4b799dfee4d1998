/*
 * Tells a touch's first moment from its continuation and end.
 */
namespace Corvane.Engine;

internal enum TouchPhase
{
    Began,
    Stayed,
    Ended,
}
