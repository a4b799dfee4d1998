/*
 * Stamps each named control's presses and releases with a frame counter; edge queries compare
 * stamp and counter, so a change shows at once and lapses when BeginFrame advances the counter.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Named buttons and axes that on-screen controls drive.</summary>
public sealed class VirtualInput
{
    private readonly Dictionary<string, Control> _controls = [];
    /// <summary>
    /// Starts at 1 because unknown or untouched controls have stamps of 0, which must not read as
    /// an edge.
    /// </summary>
    private long _frame = 1;

    public void Press(string button)
    {
        ref var control = ref Find(button);
        // A repeated press while held keeps the old stamp, so WentDown does not recur.
        if (!control.IsHeld)
        {
            (control.IsHeld, control.DownFrame) = (true, _frame);
        }
    }

    public void Release(string button)
    {
        ref var control = ref Find(button);
        if (control.IsHeld)
        {
            (control.IsHeld, control.UpFrame) = (false, _frame);
        }
    }

    public void SetAxis(string axis, float value) => Find(axis).Value = value;

    public bool IsHeld(string button) => _controls.GetValueOrDefault(button).IsHeld;

    public bool WentDown(string button) => _controls.GetValueOrDefault(button).DownFrame == _frame;

    public bool WentUp(string button) => _controls.GetValueOrDefault(button).UpFrame == _frame;

    public float Axis(string axis) => _controls.GetValueOrDefault(axis).Value;

    internal void BeginFrame() => _frame++;

    /// <summary>
    /// Adds a zeroed control for a new name; use the reference before anything else is added.
    /// </summary>
    private ref Control Find(string name) => ref CollectionsMarshal.GetValueRefOrAddDefault(_controls, name, out _);

    private record struct Control(bool IsHeld, long DownFrame, long UpFrame, float Value);
}
