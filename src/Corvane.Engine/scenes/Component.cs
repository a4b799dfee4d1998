namespace Corvane.Engine;

/// <summary>
/// One piece of an entity's behaviour. It is made with <c>entity.Add(new …)</c>, and knows its entity from then on.
/// </summary>
public abstract partial class Component : SceneObject
{
    public Entity Entity { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                SettleRunning();
            }
        }
    } = true;

    /// <summary>True between the enabled and the disabled callback.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait, and the rest in later frames. On a switched-off entity it does not run.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Host.Scheduler.Start(this, steps);

    public void StopRoutines() => Host.Scheduler.StopRoutines(this);

    /// <summary>Calls back after some game time, even if the entity is switched off by then.</summary>
    public void CallLater(float seconds, Action call) => Host.Scheduler.CallLater(this, seconds, call);

    public void CancelCalls() => Host.Scheduler.CancelCalls(this);

    public override string ToString() => $"{GetType().Name} on {Entity}";

    /// <summary>Once, when the entity first becomes active in the scene, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the first enabling and before the first frame callback.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, the routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if it was ever created. Children, pose and creation data are still intact.</summary>
    protected virtual void OnRemoved() { }

    /// <summary>The game is about to end; the removed callback follows.</summary>
    protected virtual void OnQuit() { }
}
