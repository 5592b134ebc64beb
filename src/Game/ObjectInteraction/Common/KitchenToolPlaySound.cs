namespace ObjectInteraction;

/// <summary>Clinks on the first impact after each time its object was picked up.</summary>
public sealed class KitchenToolPlaySound : Component, ICollisionListener
{
    public bool CanPlaySound { get; set; } = true;

    void ICollisionListener.OnCollisionEnter(Collider other)
    {
        if (CanPlaySound)
        {
            CanPlaySound = false;
            AudioManager.Play(AudioConstants.SOUND_THROW_THINGS);
        }
    }
}
