using System.Reflection;

namespace Corvane.Content;

/// <summary>Every clip that the content offers as a static property, alone, in a list or in a voice.</summary>
public static class SoundLibrary
{
    public static IEnumerable<SoundClip> All => typeof(SoundLibrary).Assembly.GetTypes()
        .Where(type => !type.IsGenericType)
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(property => property.DeclaringType != typeof(SoundLibrary))
        .SelectMany(ClipsOf)
        .Distinct();

    /// <summary>Makes all samples on one background thread, so that no sound is late the first time that it plays.</summary>
    public static void PrepareInBackground() => new Thread(() =>
    {
        foreach (var clip in All.OrderBy(clip => clip.Seconds))
        {
            _ = clip.Samples;
        }
    })
    {
        Name = "Synthesiser",
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
    }.Start();

    private static IEnumerable<SoundClip> ClipsOf(PropertyInfo property) => property.PropertyType switch
    {
        var type when type == typeof(SoundClip) => [(SoundClip)property.GetValue(null)!],
        var type when type == typeof(AnimalVoice) => ((AnimalVoice)property.GetValue(null)!).All,
        var type when type.IsAssignableTo(typeof(IEnumerable<SoundClip>)) => (IEnumerable<SoundClip>)property.GetValue(null)!,
        _ => [],
    };
}
