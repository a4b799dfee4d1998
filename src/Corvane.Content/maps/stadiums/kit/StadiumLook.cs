namespace Corvane.Content;

/// <summary>What the shared pitch is made of in one stadium. Like all stadium models, these show their front to -z.</summary>
public sealed record StadiumLook
{
    public required Atmosphere Sky { get; init; }

    /// <summary>The lighter of the two mown stripes.</summary>
    public required Color Turf { get; init; }

    public Color Chalk { get; init; } = Palette.White;

    /// <summary>The strip between the chalk and the boards, and the floor of the yard.</summary>
    public required Material Paving { get; init; }

    public required Material Land { get; init; }

    /// <summary>Multiplies the land's texture at a place.</summary>
    public Func<Vector3, Color> LandTint { get; init; } = _ => Color.White;

    /// <summary>How many metres the hills on the horizon rise.</summary>
    public required float Hills { get; init; }

    /// <summary>One length of the boards around the pitch, in a team's colour.</summary>
    public required ModelFamily<Color> Board { get; init; }

    public required string BoardTag { get; init; }

    /// <summary>The steps and posts of the stands.</summary>
    public required Color Terrace { get; init; }

    /// <summary>The stripe that goes with the team's colour in an awning; without one the stands are open.</summary>
    public Color? Awning { get; init; }

    /// <summary>Whether bulbs hang around the pitch in place of pennants.</summary>
    public bool IsLitUp { get; init; }
}
