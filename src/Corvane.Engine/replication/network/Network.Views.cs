namespace Corvane.Engine;

public sealed partial class Network
{
    /// <summary>Each scene of the game has its own block of this many ids.</summary>
    private const int IdsPerScene = 1000;

    private readonly OrderedDictionary<int, NetworkView> _views = [];

    public NetworkView? FindView(int id) => _views.TryGetValue(id, out var view) && view.Exists() ? view : null;

    /// <summary>Objects of an earlier room must not be taken for those of this one.</summary>
    protected override void OnEnteringRoom() => RemoveHere(view => !ViewIds.IsSceneView(view.Id));

    /// <summary>Every machine builds a scene in the same order, so counting its views gives equal ids.</summary>
    private void OnSceneBuilt()
    {
        _isSceneStarting = true;
        ForgetRemovedViews();
        var first = (_host.Game.Scenes.TakeWhile(scene => scene.Name != _host.Scene.Name).Count() * IdsPerScene) + 1;
        var id = first;
        foreach (var entity in _host.Scene.Entities)
        {
            if (!entity.Root.Persistent && entity.Get<NetworkView>() is { } view)
            {
                if (id - first == IdsPerScene || !ViewIds.IsSceneView(id))
                {
                    throw new InvalidOperationException($"There is no view id left for {entity}.");
                }

                Register(view, id++, isRoomObject: true, creator: null);
            }
        }
    }

    private void Register(NetworkView view, int id, bool isRoomObject, Participant? creator)
    {
        (view.Id, view.IsRoomObject, view.Creator) = (id, isRoomObject, creator);
        _views[id] = view;
    }

    /// <summary>However the owner's copy of a created object went, with its scene or by itself, the others follow.</summary>
    private void ForgetRemovedViews()
    {
        for (var index = 0; index < _views.Count; index++)
        {
            var view = _views.GetAt(index).Value;
            if (view.IsRemoved)
            {
                _views.RemoveAt(index--);
                if (view.OwesRemoval || (view.IsMine && !ViewIds.IsSceneView(view.Id)))
                {
                    ViewChannel.Remove(view.Id);
                }
            }
        }
    }

    /// <summary>Removes copies without telling the room.</summary>
    private void RemoveHere(Func<NetworkView, bool> matches)
    {
        foreach (var view in _views.Values.Where(matches).ToArray())
        {
            RemoveHere(view.Id);
        }
    }

    private void RemoveHere(int id)
    {
        if (_views.Remove(id, out var view))
        {
            view.Entity.Remove();
        }
    }
}
