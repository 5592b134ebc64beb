/*
 * Serves as the key by which EventDispatcher finds an event's listeners. Values count up
 * implicitly from 0, so inserting a member shifts the numbers of those after it.
 */
namespace Observer;

/// <summary>What can be posted on the event bus.</summary>
public enum EventID
{
    None,
    OnChangeStatusPlayer,
    OnServeCustomerComplete,
    OnSaveGame,
    ShowPopupVip,
    OnCustomerSpecialPlacingOrder,
    OnCustomerSpecialLeavingStore,
    OnTogglePauseTimeOrder,
    OnApplyBoosterX2TimerOrder,
    UpgradeEstablishmentEvent,
    OnClosedPopupUpgrade,
    OnMoveFoodFreeToTray,
    OnChangeTabShop,
    OnUpdateTimeWeapon,
    OnEnableRagdollAnimator,
    ShakeCamera,
    OnChangeMap,
    OnUpdateStatusShop,
    OnClickUpgradeComplete,
}
