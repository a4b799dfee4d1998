using Jitter2;

namespace Corvane.Engine;

/// <summary>A host's colliders and bodies: it steps them and answers questions about them.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly LayerMask[] _layersMet = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];
    private int _lastTenure;

    internal PhysicsWorld()
    {
        _contacts = new ContactFinder(this);
        _triggers = new TriggerFinder(this);
    }

    /// <summary>Metres a second, each second.</summary>
    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal ColliderIndex Index { get; } = new();

    internal World Solver { get; } = new() { SubstepCount = 4, SolverIterations = (4, 1) };

    /// <summary>The layers whose colliders block or notice those of a layer. At first every layer meets every other.</summary>
    public LayerMask LayersMet(int layer) => _layersMet[layer];

    public void SetLayersMeet(int first, int second, bool meet)
    {
        _layersMet[first] = meet ? _layersMet[first].With(second) : _layersMet[first].Without(second);
        _layersMet[second] = meet ? _layersMet[second].With(first) : _layersMet[second].Without(first);
    }

    /// <summary>Lets a layer meet exactly these others.</summary>
    public void SetLayersMet(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
        {
            SetLayersMeet(layer, other, others.Has(other));
        }
    }

    public void Dispose() => Solver.Dispose();

    internal int NextTenure() => ++_lastTenure;
}
