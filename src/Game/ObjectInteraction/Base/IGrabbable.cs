namespace ObjectInteraction;

/// <summary>Something that can be carried.</summary>
public interface IGrabbable
{
    void OnGrab();

    void OnDrop();
}
