using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>An entity or a component: something that stands in a scene until it is removed.</summary>
public abstract class SceneObject : Hosted
{
    /// <summary>True from the call to <see cref="Remove"/> on; the object lives until the end of that frame.</summary>
    public bool IsBeingRemoved { get; private protected set; }

    internal bool IsRemoved { get; private set; }

    /// <summary>Rises with the order of creation.</summary>
    internal long Serial { get; set; }

    /// <summary>Removes this at the end of the frame.</summary>
    public void Remove()
    {
        if (!IsBeingRemoved)
        {
            IsBeingRemoved = true;
            Scene.QueueRemoval(this);
        }
    }

    public void RemoveAfter(float seconds) => Host.Scheduler.CallLater(this, seconds, Remove);

    /// <summary>Runs the last callbacks, while everything is still in place.</summary>
    internal abstract void Retire();

    /// <summary>Takes the retired object out of the scene.</summary>
    internal abstract void Erase();

    private protected void MarkRemoved()
    {
        IsRemoved = true;
        Scene.NoteRemoved(this);
    }
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for what has been removed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsRemoved: false };
}
