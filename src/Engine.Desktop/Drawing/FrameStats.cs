namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>What the last frame cost.</summary>
/// <param name="DrawCalls">Of all passes.</param>
/// <param name="Triangles">In view: the shadow passes are not counted.</param>
public record struct FrameStats(int DrawCalls, int Triangles);
