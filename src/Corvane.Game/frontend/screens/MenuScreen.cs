namespace Corvane;

/// <summary>One screen, which is visible exactly while its root is active.</summary>
public sealed record MenuScreen(Entity root);
