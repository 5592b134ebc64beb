namespace SizzleStreet.Engine;

/// <summary>Everything a world takes from outside. The same options and input give the same game.</summary>
public sealed record WorldOptions
{
    public Catalog Catalog { get; init; } = new();

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Where the log goes. Without a sink it is written to the console.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Runs as the mobile platform, with the mouse as the finger.</summary>
    public bool IsMobile { get; init; }

    public int MemoryMegabytes { get; init; } = 16384;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public string DataPath { get; init; } = "";

    public string Version { get; init; } = "1.0.0";
}
