namespace SizzleStreet.Engine.Rendering;

/// <summary>A run of quads in a <see cref="DrawList"/> that can be drawn at once.</summary>
public record struct DrawBatch(Texture Texture, Rect? Clip, DrawGroup Group, int FirstQuad, int QuadCount);
