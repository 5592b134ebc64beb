/*
 * Keeps Level in step with one part of the restaurant, chosen by _type: first from the save once
 * the game is initialized, then from each upgrade message of that type. Both paths set Level
 * before they call OnEstablishmentUpgraded, which a subclass overrides to redraw its objects. The
 * listener lives from enabling to disabling, so a message posted while the component is disabled
 * does not reach it.
 */
namespace GameSystems.Upgrades;

/// <summary>Follows the level of one part of its restaurant, so that a subclass can show it.</summary>
public class EstablishmentUpgradeComponent : Component
{
    [Authored] internal EstablishmentType _type = EstablishmentType.Counter;

    public int Level { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Leaves on only the child whose index is the level.</summary>
    protected void ShowVariant(Transform variants)
    {
        for (var i = 0; i < variants.ChildCount; i++)
        {
            variants.GetChild(i).SceneObject.SetActive(i == Level);
        }
    }

    protected override void OnEnabled() => this.RegisterListener(EventID.UpgradeEstablishmentEvent, OnLevelChanged);

    protected override void OnDisabled() => this.RemoveListener(EventID.UpgradeEstablishmentEvent, OnLevelChanged);

    protected override void OnStarted() => InitializeAsync().Forget();

    protected override void OnDestroyed() => IsInitialized = false;

    protected virtual void OnEstablishmentUpgraded()
    {
    }

    private async Task InitializeAsync()
    {
        await GameplayManager.WhenInitialized(DestroyToken);
        OnInitialize();
    }

    private void OnInitialize()
    {
        Level = PlayerPrefsSave.GetEstablishmentLevelBy(_type);
        OnEstablishmentUpgraded();
        // Set only after the first redraw, so an override can tell the load from a later upgrade:
        // CounterUpgradeComponent leaves its controller alone on that first call.
        IsInitialized = true;
    }

    private void OnLevelChanged(object? payload)
    {
        if (payload is UpgradeEstablishmentMessage message && message.Type == _type)
        {
            Level = message.Level;
            OnEstablishmentUpgraded();
        }
    }
}
