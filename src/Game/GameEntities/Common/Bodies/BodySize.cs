namespace GameEntities;

/// <summary>The sizes that a body comes in.</summary>
public enum BodySize
{
    Small,
    Large,
}
