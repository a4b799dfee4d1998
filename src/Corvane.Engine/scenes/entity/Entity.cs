namespace Corvane.Engine;

/// <summary>A thing in the scene: a name and a pose, with components and children.</summary>
public sealed partial class Entity : SceneObject
{
    private readonly List<Entity> _children = [];

    internal Entity(GameHost host, string name)
    {
        Host = host;
        Name = name;
    }

    public string Name
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (old is not null && old != value)
            {
                Scene.Rename(this, old);
            }
        }
    }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LayerChanged?.Invoke();
            }
        }
    }

    public event Action? LayerChanged;

    /// <summary>A top-level entity with this flag outlives scene loads, and so do the children detached from it.</summary>
    public bool Persistent { get; set; }

    /// <summary>What the creator handed over; it is there before the first callback.</summary>
    public IReadOnlyList<object?> CreationData { get; set; } = [];

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    public ListView<Entity> Children => new(_children);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && SiblingIndex != value)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.ChildrenChanged?.Invoke();
            }
        }
    }

    /// <summary>A child came, went or changed its place in the order.</summary>
    public event Action? ChildrenChanged;

    public Entity AddChild(string name, Vector3 position = default, Vector3 angles = default) =>
        Placed(Scene.NewEntity(name, this), position, angles);

    /// <summary>Makes a template's tree as a child, at a local pose.</summary>
    public Entity AddChild(Template template, Vector3 position = default, Vector3 angles = default) =>
        Placed(Scene.Build(template, this), position, angles);

    /// <summary>Becomes the last child of the parent, or a top-level entity.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsRemoved || parent is { IsRemoved: true })
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{this} cannot be put inside itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Persistent |= parent is null && Root.Persistent;
        Link(parent);
        if (keepWorldPose)
        {
            RestoreWorldPose(position, rotation, scale);
        }

        SettleActive();
    }

    /// <summary>True for the entity itself and for everything below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first entity of that name below this one, active or not.</summary>
    public Entity? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerWithChildren(layer);
        }
    }

    public void RemoveChildren()
    {
        foreach (var child in _children)
        {
            child.Remove();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Link(Entity? parent)
    {
        var old = Parent;
        old?._children.Remove(this);
        parent?._children.Add(this);
        Parent = parent;
        MarkMoved();
        old?.ChildrenChanged?.Invoke();
        parent?.ChildrenChanged?.Invoke();
    }

    /// <summary>Puts a new child at its local pose, and wakes it there.</summary>
    private static Entity Placed(Entity child, Vector3 position, Vector3 angles)
    {
        child.LocalPosition = position;
        child.LocalAngles = angles;
        child.Wake();
        return child;
    }
}
