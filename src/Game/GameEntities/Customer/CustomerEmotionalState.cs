namespace GameEntities;

/// <summary>A customer's mood while waiting for food.</summary>
public enum CustomerEmotionalState : byte
{
    Wait,
    Bored,
    Angry,
}
