namespace Corvane.Engine;

public enum Platform
{
    Desktop,
    Android,
    IOS,
}

/// <summary>Facts and services of the machine. As it stands it touches nothing outside; a real window overrides it.</summary>
public class Device
{
    public Platform Platform { get; set; } = Platform.Desktop;

    public bool IsPhone => Platform != Platform.Desktop;

    /// <summary>The system's language as a two-letter code, such as "en".</summary>
    public string Language { get; set; } = "en";

    /// <summary>False when the machine knows that it has no network at all.</summary>
    public bool IsReachable { get; set; } = true;

    public Func<DateTime> Calendar { get; set; } = () => DateTime.Now;

    /// <summary>The local date and time.</summary>
    public DateTime Now => Calendar();

    public virtual string Clipboard { get; set; } = "";

    public Uri? LastOpenedUrl { get; private set; }

    /// <summary>Shows a page in the system's browser.</summary>
    public virtual void OpenUrl(Uri url) => LastOpenedUrl = url;
}
