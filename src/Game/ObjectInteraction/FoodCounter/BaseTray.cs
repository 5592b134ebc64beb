namespace ObjectInteraction;

/// <summary>The place on the counter for one item of the menu.</summary>
public abstract class BaseTray : Component, ITray, ISave
{
    protected const float JumpPower = 1;

    [Authored] internal ConsumableDataId _id;

    protected int totalFood;

    public ConsumableDataId Id => _id;

    /// <summary>Where the tray's name is shown to the cook, if it has one.</summary>
    public virtual Transform? Tag => null;

    public virtual int GetTotalFood() => totalFood;

    public abstract bool IsAvailableTray();

    /// <summary>Takes an item in, with a flight of <paramref name="speed"/> seconds.</summary>
    public abstract void AddFoodInTray(SceneObject obj, float speed, Action? doneAction, bool isFromSave);

    /// <summary>Counts an item out, once it has been taken from its slot.</summary>
    public abstract void RemoveFoodInTray(SceneObject obj);

    /// <summary>A tray that keeps its count writes it at every change, which leaves nothing to do here.</summary>
    public virtual void SaveData(object? obj)
    {
    }

    public virtual void GetData()
    {
    }

    /// <summary>
    /// The bubble of the tray aimed at was filled when the aim arrived, and the aim may rest there while the count
    /// changes: an item given back by the plate, brought by a worker or won.
    /// </summary>
    protected void ShowCountIfAimedAt()
    {
        if (InteractionManager.GetInstance?.Target<TrayFood>()?.originTray == this)
        {
            GameViewsManager.GetView<UIInfoBoxFood>().UpdateInfoFoodOnCounter(GetTotalFood());
        }
    }
}
