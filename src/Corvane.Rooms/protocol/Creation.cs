namespace Corvane.Rooms;

/// <summary>What every participant needs to make its copy of a networked object.</summary>
public readonly record struct Creation(string Template, Vector3 Position, Quaternion Rotation, object?[]? Data)
{
    public bool IsFinite => WireValues.IsFinite(Position) && WireValues.IsFinite(Rotation) && WireValues.IsFinite(Data);

    internal static Creation Read(WireReader reader) =>
        new(reader.Text(Limits.Name), reader.Take<Vector3>(), reader.Take<Quaternion>(), reader.Values());

    internal WireWriter Write(WireWriter writer) => writer.Text(Template).Put(Position).Put(Rotation).Value(Data);
}
