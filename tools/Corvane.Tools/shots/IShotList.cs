namespace Corvane.Tools;

/// <summary>The shots of one area. Any class among the tools that implements this is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
