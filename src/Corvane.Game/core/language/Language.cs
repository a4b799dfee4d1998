namespace Corvane;

/// <summary>The game's languages, numbered as they travel over the network.</summary>
public enum Language
{
    English,
    French,
    Italian,
    German,
    Spanish,
    Portuguese,
}

public static class DeviceLanguage
{
    extension(Device device)
    {
        /// <summary>The device's language if the game speaks it, else English.</summary>
        public Language GameLanguage => device.Language switch
        {
            "fr" => Language.French,
            "it" => Language.Italian,
            "de" => Language.German,
            "es" => Language.Spanish,
            "pt" => Language.Portuguese,
            _ => Language.English,
        };
    }
}
