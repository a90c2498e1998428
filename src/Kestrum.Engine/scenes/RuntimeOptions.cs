namespace Kestrum.Engine;

public enum SystemLanguage { Other, Japanese, Spanish, Chinese }

/// <summary>What the host tells the engine about the world outside. The defaults suit a test.</summary>
public sealed record RuntimeOptions
{
    public bool IsIos { get; init; }

    /// <summary>The content switch: whether the player chose a game with violent actions.</summary>
    public bool AllowsViolence { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.Chinese;

    /// <summary>The folder of the preferences file; without one they last only as long as the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The application around the game, if there is one.</summary>
    public IHostApplication? Host { get; init; }

    public Func<DateTime> WallClock { get; init; } = static () => new DateTime(2026, 4, 6, 12, 0, 0, millisecond: 1);
}
