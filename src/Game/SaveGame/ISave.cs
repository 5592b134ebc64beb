namespace SaveGame;

/// <summary>An object that writes and reads its own saved values.</summary>
public interface ISave
{
    /// <summary>Shaped as a listener of the event bus, whose payload it ignores.</summary>
    void SaveData(object? obj);

    void GetData();
}
