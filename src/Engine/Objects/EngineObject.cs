namespace SizzleStreet.Engine;

/// <summary>Something with an identity and an end. A destroyed object can still be read, and says that it is.</summary>
public abstract class EngineObject
{
    private CancellationTokenSource? _lifetime;

    public int InstanceId { get; } = World.Current.NextInstanceId();

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken DestroyToken =>
        IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new CancellationTokenSource()).Token;

    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            World.Current.Lifecycle.Doom(this);
        }
    }

    internal virtual void DestroyNow()
    {
        IsDestroyed = true;
        if (_lifetime is not null)
        {
            Log.Guard(_lifetime.Cancel);
        }
    }
}
