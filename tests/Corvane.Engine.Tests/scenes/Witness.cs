/*
 * Turns engine callbacks into lines of a list that the test owns, each made of the entity's name
 * and an event, so that witnesses sharing one list show the order among them. Frames leave no line
 * and only run the test's action.
 */
namespace Corvane.Engine.Tests;

/// <summary>Writes its callbacks into a shared story, and runs whatever a test hangs on them.</summary>
internal sealed class Witness(List<string> story) : Component
{
    public Action<Witness>? WhenCreated { get; init; }

    public Action<Witness>? WhenRemoved { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnCreated()
    {
        // The line comes before the hook, so whatever the hook causes is told after it.
        Tell("created");
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnabled() => Tell("enabled");

    protected override void OnStarted() => Tell("started");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisabled() => Tell("disabled");

    protected override void OnQuit() => Tell("quit");

    protected override void OnRemoved()
    {
        Tell("removed");
        WhenRemoved?.Invoke(this);
    }

    private void Tell(string what) => story.Add($"{Entity.Name} {what}");
}
