namespace Corvane.Harness;

public sealed partial class TestHost
{
    /// <summary>The devices, for anything that the shortcuts here do not cover.</summary>
    public InputFeed Devices => Host.Input.Feed;

    /// <summary>Holds keys down from the next frame on.</summary>
    public void Hold(params Key[] keys) => Array.ForEach(keys, Devices.Press);

    public void Release(params Key[] keys) => Array.ForEach(keys, Devices.Release);

    /// <summary>Presses keys together for one frame, and steps one more in which they come up.</summary>
    public void Tap(params Key[] keys) => HoldFor(FrameSeconds, keys);

    public void HoldFor(double seconds, params Key[] keys)
    {
        Hold(keys);
        Run(seconds);
        Release(keys);
        Step();
    }

    /// <summary>Moves the mouse evenly over that time; right and up are positive.</summary>
    public void MoveMouse(Vector2 pixels, double seconds = 0)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var frame = 0; frame < frames; frame++)
        {
            Devices.MoveMouse(pixels / frames);
            Step();
        }
    }

    public void Touch(int finger, TouchPhase phase, Vector2 pixel)
    {
        Devices.Touch(finger, phase, pixel);
        Step();
    }

    /// <summary>Clicks with the mouse or, on a phone, taps with a finger.</summary>
    public void ClickAt(Vector2 pixel)
    {
        if (Host.Device.IsPhone)
        {
            Touch(0, TouchPhase.Began, pixel);
            Touch(0, TouchPhase.Ended, pixel);
        }
        else
        {
            Devices.PointAt(pixel);
            Tap(Key.Mouse0);
        }
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Devices.PointAt(from);
        Hold(Key.Mouse0);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Devices.PointAt(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Release(Key.Mouse0);
        Step();
    }

    /// <summary>Types into whatever has the caret.</summary>
    public void Type(string text)
    {
        Devices.Type(text);
        Step();
    }
}
