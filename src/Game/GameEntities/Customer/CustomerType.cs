namespace GameEntities;

/// <summary>An ordinary customer pays in coins; a special guest asks to be let in, and pays in gems.</summary>
public enum CustomerType : byte
{
    Normal,
    Special,
}
