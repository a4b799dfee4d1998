/*
 * Advances the host by one frame in a fixed order: clock, sound, loading and network, then input,
 * physics, frame callbacks, removals and saving. StepPhysics runs as often as
 * Time.BeginPhysicsStep allows, before the frame callbacks.
 */
namespace Corvane.Engine;

public sealed partial class GameHost
{
    /// <summary>Runs one frame that stands for the given real time.</summary>
    public void Step(double seconds)
    {
        Time.BeginFrame(seconds);
        Sound.Advance((float)seconds);
        Scene.AdvanceLoad();
        Network.Receive(seconds);

        Input.BeginFrame(Time.SmoothDelta);
        Interface.Dispatch();

        Scene.StartPending();
        while (Time.BeginPhysicsStep())
        {
            StepPhysics();
        }

        Physics.ShowBodies(Time.PhysicsFraction);
        Scene.Run(Callback.Frame);
        Scheduler.Resume(ResumePoint.Frame);
        Scheduler.FireDueCalls();
        Posers.Step(Time.Delta);

        Scene.Run(Callback.LateFrame);
        Scheduler.Resume(ResumePoint.EndOfFrame);
        Scene.CarryOutRemovals();
        Network.EndFrame();

        Preferences.SaveIfDue();
    }

    private void StepPhysics()
    {
        // The previous frame left the bodies shown at PhysicsFraction; this shows them at 1 before
        // the physics callbacks run.
        Physics.ShowBodies(1);
        Scene.Run(Callback.PhysicsStep);
        Physics.Step();
        Scheduler.Resume(ResumePoint.PhysicsStep);
    }
}
