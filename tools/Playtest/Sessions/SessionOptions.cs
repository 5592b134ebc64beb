using SizzleStreet.Engine.Desktop;

namespace SizzleStreet.Playtest.Sessions;

/// <summary>How a session is played. The same options give the same game, watched or not.</summary>
internal sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public int Fps { get; init; } = 60;

    public bool Touch { get; init; }

    /// <summary>Asks a long scenario for a short run, fit for the tests.</summary>
    public bool IsBrief { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Without one, the session gets an empty folder of its own and removes it afterwards.</summary>
    public string? DataPath { get; init; }

    /// <summary>Draws the pictures, and every frame too when <see cref="IsWatched"/>.</summary>
    public GameWindow? Window { get; init; }

    public bool IsWatched { get; init; }

    /// <summary>When watched, draws one frame in this many, so that a long game is seen through in good time.</summary>
    public int DrawEvery { get; init; } = 1;

    public string? ShotsFolder { get; init; }

    /// <summary>Changes the outside services at each launch, to make them fail or stall.</summary>
    public Func<OutsideServices, OutsideServices>? Services { get; init; }
}
