namespace Corvane.Optimization;

/// <summary>A fixed number of copies of one effect, used in turn; when it comes round, it takes over the oldest.</summary>
internal sealed class EffectRing(int size)
{
    private readonly Entity[] _copies = new Entity[size];
    private int _cursor;

    /// <summary>Makes a copy that has been switched on once, which its components take as arming and nothing more.</summary>
    public static Entity MakeArmed(Scene scene, Template template)
    {
        var copy = scene.Create(template);
        copy.Active = false;
        return copy;
    }

    public void Fill(Scene scene, Template template)
    {
        for (var index = 0; index < size; index++)
        {
            _copies[index] = MakeArmed(scene, template);
        }
    }

    public Entity Take(Vector3 position, Quaternion rotation)
    {
        _cursor = (_cursor + 1) % size;
        var copy = _copies[_cursor];
        copy.SetPose(position, rotation);
        copy.Active = true;
        return copy;
    }
}
