namespace GameEntities;

/// <summary>One part of a character. Its controller runs its steps, so that the parts keep a fixed order.</summary>
public abstract class EntityComponent : Component
{
    /// <summary>Finds the sibling components that it needs.</summary>
    public virtual void CacheComponent()
    {
    }

    public virtual void InitializeComponent()
    {
    }

    public virtual void UpdateComponent()
    {
    }

    public virtual void DeinitializeComponent()
    {
    }
}
