namespace UI;

/// <summary>The popup in which a special guest asks to be let in. It holds a card for each of them.</summary>
public sealed class PopupVipConrainer : BaseView
{
    [Authored] internal PopupVip[] _popups = null!;

    public IReadOnlyList<PopupVip> Popups => _popups;

    /// <summary>Lays out a guest's card, which is seen once the queue has come to this popup.</summary>
    public void Handle(int id, int gem)
    {
        Log.Debug($"Handle {id} gem {gem}");
        _popups[id].Show();
        _popups[id].SetGem(gem);
    }

    /// <summary>
    /// Has a guest's portrait made while the guest waits to be let in, so that the card does not open on an empty
    /// frame.
    /// </summary>
    public void PrepareCard(int id) => PreparePictures(_popups[id].SceneObject);

    public override void Hide()
    {
        base.Hide();
        Array.ForEach(_popups, card => card.Hide());
    }

    protected override void OnStarted()
    {
        foreach (var (id, card) in _popups.Index())
        {
            card.Initialize(id);
        }
    }
}
