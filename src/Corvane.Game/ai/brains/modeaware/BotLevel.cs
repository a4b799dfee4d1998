namespace Corvane;

/// <summary>What a room's bot level changes.</summary>
/// <param name="ReplanSeconds">How long a bot keeps to a plan.</param>
/// <param name="DieSides">Firing and fetching are rolled on a die of so many sides, and need a low number.</param>
/// <param name="ChaseRadius">Metres within which the ball is chased.</param>
/// <param name="KnowsAllFlags">Otherwise only the middle flag and the home flag are fought for.</param>
public sealed record BotLevel(float ReplanSeconds, int DieSides, float ChaseRadius, bool KnowsAllFlags)
{
    public static BotLevel Easy { get; } = new(6.5f, 30, 50, KnowsAllFlags: false);

    public static BotLevel Normal { get; } = new(5.5f, 20, 100, KnowsAllFlags: true);

    public static BotLevel Hard { get; } = new(4.5f, 10, 200, KnowsAllFlags: true);

    public static BotLevel Of(int botslevel) => botslevel switch { 1 => Easy, 3 => Hard, _ => Normal };
}
