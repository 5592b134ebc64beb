namespace ObjectInteraction;

/// <summary>The base of everything the shopkeeper can aim at. The aim finds it through its object's collider.</summary>
public abstract class InteractableObject : Component, IInteractable
{
    public Collider Collider { get; private set; } = null!;

    public bool isIgnoreInteract { get; set; }

    /// <summary>Switching this off takes the object out of the aim's reach without deactivating it.</summary>
    public bool EnableCollider
    {
        get => Collider.Enabled;
        set => Collider.Enabled = value;
    }

    protected static UIInputView UIInput => GameViewsManager.GetView<UIInputView>();

    protected static PlayerCharacterController PlayerController => PlayerCharacterController.Instance;

    protected static InteractionManager InteractionManager => InteractionManager.Instance;

    public abstract void OnHoverIn();

    public abstract void OnHoverOut();

    public abstract void OnInteract();

    public abstract void OnTapToSelect();

    protected override void OnCreated() => Collider = Get<Collider>();
}
