/*
 * Names the lifecycle moments that Component.Call maps to virtual methods.
 */
namespace Corvane.Engine;

internal enum Callback
{
    Created,
    Enabled,
    Started,
    PhysicsStep,
    Frame,
    LateFrame,
    FocusChanged,
    Disabled,
    Removed,
    Quit,
}
