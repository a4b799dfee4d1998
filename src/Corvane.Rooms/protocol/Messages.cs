namespace Corvane.Rooms;

/// <summary>Starts a message in a writer that may still hold the last one.</summary>
public static class Messages
{
    public static WireWriter Begin(this WireWriter writer, Request request) => writer.Clear().Put(request);

    public static WireWriter Begin(this WireWriter writer, Report report) => writer.Clear().Put(report);
}
