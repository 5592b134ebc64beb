namespace ObjectInteraction;

/// <summary>A place on the counter that stocks one item.</summary>
public interface ITray
{
    bool IsAvailableTray();

    void AddFoodInTray(SceneObject obj, float speed, Action? doneAction, bool isFromSave);

    void RemoveFoodInTray(SceneObject obj);
}
