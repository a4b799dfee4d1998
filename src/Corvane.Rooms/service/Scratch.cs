namespace Corvane.Rooms;

/// <summary>A reader and a writer for each thread: the server's threads each handle their own clients' messages.</summary>
internal sealed class Scratch
{
    private readonly ThreadLocal<WireReader> _readers = new(() => new WireReader());
    private readonly ThreadLocal<WireWriter> _writers = new(() => new WireWriter());

    public WireReader Reader => _readers.Value!;

    public WireWriter Writer => _writers.Value!;
}
