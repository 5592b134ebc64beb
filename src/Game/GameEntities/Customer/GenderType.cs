namespace GameEntities;

/// <summary>Selects a customer's set of voices.</summary>
public enum GenderType
{
    Male,
    Female,
}
