namespace Corvane.Engine;

/// <summary>A component that shares its entity with a <see cref="NetworkView"/>.</summary>
public abstract class NetworkComponent : Component
{
    public NetworkView View => field ??= Entity.Require<NetworkView>();
}
