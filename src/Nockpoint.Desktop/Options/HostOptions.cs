namespace Nockpoint.Desktop.Options;

/// <summary>What the command line asked the host to do. Every field is optional; null means the normal behaviour.</summary>
public sealed record HostOptions
{
    /// <summary>Folder for saves, the log and screenshots instead of the per-user folders.</summary>
    public string? DataDir { get; init; }

    /// <summary>Frames to run before exiting with 0; null runs until the window closes or the game quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save the last frame as a PNG when the host exits.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Where to write the buttons and labels of the last frame as JSON when the host exits.</summary>
    public string? UiDump { get; init; }

    /// <summary>The window's game clock advances exactly one 60th of a second a frame, whatever the wall clock does.</summary>
    public bool FixedStep { get; init; }

    /// <summary>Run without a window: a manual clock at 60 frames per second and a renderer that only records.</summary>
    public bool Headless { get; init; }

    /// <summary>Seed of the world's random source, so a run can be repeated draw for draw.</summary>
    public int? Seed { get; init; }

    /// <summary>The day the game's calendar reads, for the daily features; null uses the machine's clock.</summary>
    public DateOnly? Date { get; init; }

    /// <summary>A script of timed touches and keys played into the game, on top of the real devices.</summary>
    public string? InputScript { get; init; }

    /// <summary>Start the campaign at this level at once instead of opening the menu.</summary>
    public int? Level { get; init; }

    /// <summary>Start a two-player match at once instead of opening the menu.</summary>
    public bool TwoPlayer { get; init; }

    /// <summary>The stand-in's rewarded videos complete at once and close themselves, for tests, demos and scripts.</summary>
    public bool InstantVideos { get; init; }

    /// <summary>A bot plays the campaign (or both sides of a two-player match) through the touch list.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Any of the match options: the game opens straight on the game scene.</summary>
    public bool OpensMatch => Level is not null || TwoPlayer || Autoplay;

    /// <summary>Run the host's own check scene (shapes and the three scripts) instead of the game.</summary>
    public bool SelfCheck { get; init; }

    /// <summary>Show the combat demo (a scripted duel on a battlefield) instead of the game.</summary>
    public bool Demo { get; init; }

    /// <summary>Folder to write the generated sounds into as WAV files instead of running the game.</summary>
    public string? ExportSounds { get; init; }

    /// <summary>
    /// A failure is shown in a window until the player closes it: only a window run with no frame budget, where a
    /// person is watching; headless and --frames runs print it and exit at once.
    /// </summary>
    public bool ShowsErrorsInWindow => !Headless && Frames is null;

    /// <summary>Print the usage and exit.</summary>
    public bool Help { get; init; }

    /// <summary>Print the game's version and exit.</summary>
    public bool PrintVersion { get; init; }
}
