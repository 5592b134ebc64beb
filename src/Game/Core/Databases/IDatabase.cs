namespace Brisk.Databases;

/// <summary>A set of tables that is opened for play and released after it.</summary>
public interface IDatabase
{
    void Initialize();

    void Deinitialize();
}
