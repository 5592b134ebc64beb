namespace SizzleStreet.Engine.Interface;

/// <summary>A character of a laid-out text: its markup colour, if any, and where it stands on its baseline.</summary>
internal record struct PlacedCharacter(char Character, Color? Color, Vector2 Position = default);
