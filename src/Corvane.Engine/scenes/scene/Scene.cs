namespace Corvane.Engine;

/// <summary>A host's entities. The object stays the same when another scene is loaded; its contents change.</summary>
public sealed partial class Scene
{
    private readonly List<Entity> _entities = [];
    private readonly List<Component> _components = [];
    private readonly Dictionary<Template, Entity> _prototypes = [];
    private long _nextSerial;

    internal Scene(GameHost host) => Host = host;

    public GameHost Host { get; }

    /// <summary>Every entity in creation order, switched-off ones too.</summary>
    public ListView<Entity> Entities => new(_entities);

    /// <summary>A new, empty top-level entity.</summary>
    public Entity Add(string name, Vector3 position = default, Vector3 angles = default)
    {
        var entity = NewEntity(name, null);
        entity.SetPose(position, Quaternion.FromAngles(angles));
        entity.Wake();
        return entity;
    }

    /// <summary>Makes a template's tree where the template puts it, in the parent's space if there is one.</summary>
    public Entity Create(Template template, Entity? parent = null)
    {
        var entity = Build(template, parent);
        entity.Wake();
        return entity;
    }

    /// <summary>Makes a template's tree at a world pose. Its created and enabled callbacks run inside this call.</summary>
    public Entity Create(Template template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var entity = Build(template, parent);
        entity.SetPose(position, rotation);
        entity.Wake();
        return entity;
    }

    /// <summary>Makes a template's tree and leaves it dormant until <see cref="Entity.Wake"/>.</summary>
    public Entity Build(Template template, Entity? parent = null)
    {
        var entity = NewEntity(template.Name, parent);
        template.Fill(entity);
        return entity;
    }

    /// <summary>A dormant copy of a template, for code that only wants to look at it.</summary>
    public Entity Prototype(Template template)
    {
        if (!_prototypes.TryGetValue(template, out var prototype))
        {
            _prototypes[template] = prototype = Build(template);
            prototype.Persistent = true;
        }

        return prototype;
    }

    internal Entity NewEntity(string name, Entity? parent)
    {
        var entity = new Entity(Host, name) { Serial = _nextSerial++, Layer = parent?.Layer ?? 0 };
        entity.Link(parent);
        _entities.Add(entity);
        Named(name).Add(entity);
        if (parent is { IsRemoved: true })
        {
            entity.Remove();
        }

        return entity;
    }

    internal void Register(Component component)
    {
        component.Serial = _nextSerial++;
        _components.Add(component);
    }
}
