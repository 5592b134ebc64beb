namespace Brisk.Collections;

/// <summary>A collection that can be emptied.</summary>
public interface IClearable
{
    void Clear();
}
