namespace GameEntities;

/// <summary>Whether the joker's change of look is still to come.</summary>
public enum TransformationOperation
{
    Before,
    After,
}
