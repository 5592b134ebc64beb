namespace GameEntities;

/// <summary>What is known of a body before it is loaded.</summary>
public readonly record struct BodyContext(BodySize BodySize);
