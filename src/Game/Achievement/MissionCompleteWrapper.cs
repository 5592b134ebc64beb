namespace Achievement;

/// <summary>The JSON text of a restaurant's milestones.</summary>
public sealed record MissionCompleteWrapper(List<MissionComplete> MissionComplete);
