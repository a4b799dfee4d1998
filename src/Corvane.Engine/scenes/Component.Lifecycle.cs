/*
 * Takes a component from Attach through created, enabled, started and disabled to removed.
 * IsCreated, IsRunning, _started and _retired record how far it has come, and SettleRunning
 * compares them with the entity's state to fire a callback only on a change. The first enabling
 * queues it with the scene; StartIfDue then subscribes it to the per-frame callbacks that it
 * overrides. Retire fires the last callbacks, and Erase takes the component out. The callbacks run
 * through Call, which logs what they throw.
 */
using System.Reflection;

namespace Corvane.Engine;

public abstract partial class Component
{
    private static readonly SharedCache<(Type Type, string Method), bool> _overrides = new();

    /// <summary>
    /// Never cleared, so a later enabling fires Enabled again but not Started.
    /// </summary>
    private bool _started;
    private bool _retired;

    internal bool IsCreated { get; private set; }

    /// <summary>Rises with the order in which components start, which is the order of the per-frame callbacks' lists.</summary>
    internal long StartOrder { get; private set; } = long.MaxValue;

    /// <summary>Whether this component's type has its own form of a callback, so that it is worth calling.</summary>
    internal bool Overrides(string callback) => _overrides.Get(
        (GetType(), callback),
        static key => key.Type.GetMethod(key.Method, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType
            != typeof(Component));

    internal void Attach(Entity entity)
    {
        if (Entity is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second entity.");
        }

        Entity = entity;
        Host = entity.Host;
    }

    internal void CreateIfDue()
    {
        if (!IsCreated && !_retired && Entity.ActiveInScene)
        {
            // Set before the callback, so that a nested call cannot fire Created twice and
            // OnCreated can already switch Enabled.
            IsCreated = true;
            Call(Callback.Created);
        }
    }

    /// <summary>Fires the enabled or disabled callback if the flags now ask for it.</summary>
    internal void SettleRunning()
    {
        var wanted = IsCreated && Enabled && !_retired && Entity.ActiveInScene;
        // A component that has not started is no longer switched on once it or its entity is
        // leaving.
        if (wanted == IsRunning || (wanted && !_started && (IsBeingRemoved || Entity.IsLeaving)))
        {
            return;
        }

        // Set before the callback: if OnEnabled sets Enabled to false, the nested call sees a
        // running component and fires Disabled.
        IsRunning = wanted;
        if (wanted && !_started)
        {
            Scene.QueueStart(this);
        }

        Call(wanted ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfDue()
    {
        // One that was disabled while queued is skipped, and its next enabling queues it again;
        // _started keeps a second entry from starting it twice.
        if (_started || !IsRunning)
        {
            return;
        }

        _started = true;
        StartOrder = Scene.NextStartOrder();
        Subscribe(Callback.PhysicsStep, nameof(OnPhysicsStep));
        Subscribe(Callback.Frame, nameof(OnFrame));
        Subscribe(Callback.LateFrame, nameof(OnLateFrame));
        Call(Callback.Started);
    }

    internal override void Retire()
    {
        if (_retired)
        {
            return;
        }

        // With _retired set, SettleRunning can only switch off, so a running component gets
        // Disabled before Removed.
        _retired = IsBeingRemoved = true;
        SettleRunning();
        if (IsCreated)
        {
            Call(Callback.Removed);
        }
    }

    internal override void Erase()
    {
        // Does nothing if the component has already retired.
        Retire();
        MarkRemoved();
        Entity.Forget(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: OnStarted(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.FocusChanged: OnFocusChanged(Host.HasFocus); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Removed: OnRemoved(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }

    private void Subscribe(Callback callback, string method)
    {
        if (Overrides(method))
        {
            Scene.Subscribe(callback, this);
        }
    }
}
