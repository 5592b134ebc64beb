namespace ObjectInteraction;

/// <summary>Something the shopkeeper can aim at.</summary>
public interface IInteractable
{
    /// <summary>True while the object can be aimed at but not used: the aim then starts no hover on it.</summary>
    bool isIgnoreInteract { get; set; }

    void OnHoverIn();

    void OnHoverOut();

    void OnInteract();

    void OnTapToSelect();
}
