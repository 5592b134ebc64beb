namespace ObjectInteraction;

/// <summary>A machine that cooks the ingredients put into its slots. It answers only in the cooking zone.</summary>
public abstract class FoodMachine : InteractableObject
{
    [Authored] internal Transform[] _transformsPosFood = null!;

    /// <summary>The ingredient that was put in last.</summary>
    public Ingredient? CurrentFood { get; private set; }

    public bool IsHasFoodOnMachine() => Array.Exists(_transformsPosFood, slot => slot.ChildCount > 0);

    public bool IsHasFoodOnMachine(int index) =>
        (uint)index < _transformsPosFood.Length && _transformsPosFood[index].ChildCount > 0;

    /// <summary>Takes the ingredient out of the player's hand.</summary>
    public override void OnInteract()
    {
        if (PlayerController._grabbableObject is not Ingredient ingredient)
        {
            Toast.Show(GameConstants.NOTIFICATION_FOOD_NOT_AVAILABLE);
        }
        else if (_transformsPosFood.FirstFree() is not { } slot)
        {
            Toast.Show(GameConstants.NOTIFICATION_THE_GRILL_IS_FULL);
        }
        else
        {
            CurrentFood = ingredient;
            ingredient.PlaceOnMachine(slot, SceneObject);
            PutFoodOnMachineDone(Array.IndexOf(_transformsPosFood, slot));
        }
    }

    protected abstract void PutFoodOnMachineDone(int indexFood);

    protected override void OnEnabled() => this.RegisterListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);

    protected override void OnDisabled()
    {
        this.RemoveListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);

        // Switched off with its restaurant, the food would come back raw and out of reach, and block its slot.
        Slots.ReturnOccupantsToPool(_transformsPosFood);
        CurrentFood = null;
    }

    private void OnChangeStatusPlayer(object? status)
    {
        // It may take more than one box to cover a machine without covering its food.
        foreach (var collider in SceneObject.Components.OfType<Collider>())
        {
            collider.Enabled = status is StatusPlayer.Cook;
        }
    }
}
