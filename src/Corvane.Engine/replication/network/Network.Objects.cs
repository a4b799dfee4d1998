namespace Corvane.Engine;

public sealed partial class Network
{
    private ushort _lastSerial;

    /// <summary>
    /// Makes an entity of this participant's on every machine, and returns the copy here. The template must be one of the game's
    /// and have a <see cref="NetworkView"/> on its root. Outside a room the copy here is the only one.
    /// </summary>
    public Entity Create(Template template, Vector3 position, Quaternion rotation, object?[]? data = null) =>
        Create(template, forRoom: false, new Creation(template.Name, position, rotation, data));

    /// <summary>Makes an entity that belongs to whoever is master. For anybody but the master it does nothing.</summary>
    public Entity? CreateForRoom(Template template, Vector3 position, Quaternion rotation, object?[]? data = null) =>
        IsMaster ? Create(template, forRoom: true, new Creation(template.Name, position, rotation, data)) : null;

    /// <summary>Removes an entity everywhere, at the end of the frame. Only its owner and the master may.</summary>
    public bool Remove(Entity entity)
    {
        var view = entity.Require<NetworkView>();
        if (!view.IsMine && !IsMaster)
        {
            return false;
        }

        view.OwesRemoval = true;
        entity.Remove();
        return true;
    }

    /// <summary>Removes what a participant created, but not the room's objects. Only that one and the master may.</summary>
    public void RemoveAllOf(Participant owner)
    {
        if ((IsMaster || owner.IsLocal) && ViewChannel.RemoveAllOf(owner.Number))
        {
            RemoveHere(view => !view.IsRoomObject && view.OwnerNumber == owner.Number);
        }
    }

    /// <summary>Removes every created entity, but not the scene views. Only the master may.</summary>
    public void RemoveAll()
    {
        if (IsMaster && ViewChannel.RemoveAll())
        {
            RemoveHere(view => !ViewIds.IsSceneView(view.Id));
        }
    }

    void IViewListener.OnCreation(int view, bool forRoom, Creation creation, MessageInfo info)
    {
        var template = _host.Game.FindTemplate(creation.Template);
        var request = new CreationRequest(view, forRoom, creation, info);
        if ((template is null ? "the template is unknown" : Refuses(template, request)) is { } why)
        {
            WarnDropped($"the creation of {LogText.Of(creation.Template)}", info, why);
            return;
        }

        try
        {
            RemoveHere(view);
            var copy = Build(template!, creation);
            Register(copy, view, forRoom, info.Sender);
            copy.Entity.Wake();
        }
        catch (Exception exception)
        {
            _host.Log.Failure(template!, exception);
        }
    }

    void IViewListener.OnRemoval(int view) => RemoveHere(view);

    /// <summary>Why a creation from elsewhere may not be built, or null if it may.</summary>
    private string? Refuses(Template template, CreationRequest request)
    {
        if (!request.Creation.IsFinite)
        {
            return "a number is not finite";
        }

        if (template.CreatedBy is not { } creator || !creator.Allows(request.Info))
        {
            return "the sender may not create it";
        }

        try
        {
            return template.Check?.Invoke(_host.Scene, request) is false ? "its check refused the sender or the data" : null;
        }
        catch (Exception exception)
        {
            _host.Log.Failure(template, exception);
            return "its check failed";
        }
    }

    private Entity Create(Template template, bool forRoom, Creation creation)
    {
        if (_host.Game.FindTemplate(template.Name) is null)
        {
            throw new ArgumentException($"The game has no networked template \"{template}\".", nameof(template));
        }

        if (template.CreatedBy is not { } creator)
        {
            throw new ArgumentException($"\"{template}\" does not say who may create it.", nameof(template));
        }

        if (creator == Sender.Master && InRoom && !IsMaster)
        {
            throw new InvalidOperationException($"Only the master may create \"{template}\".");
        }

        var view = Build(template, creation);
        var id = NextId();

        // Sent before the copy wakes: its created callbacks may already send calls.
        if (ViewChannel.Create(id, forRoom, creation))
        {
            Register(view, id, forRoom, Local);
        }

        view.Entity.Wake();
        return view.Entity;
    }

    private NetworkView Build(Template template, Creation creation)
    {
        var entity = _host.Scene.Build(template);
        entity.SetPose(creation.Position, creation.Rotation);
        entity.CreationData = creation.Data ?? [];
        return entity.Require<NetworkView>();
    }

    private int NextId()
    {
        int id;
        do
        {
            id = ViewIds.Compose(Math.Max(1, Local.Number), ++_lastSerial);
        }
        while (_views.ContainsKey(id));

        return id;
    }
}
