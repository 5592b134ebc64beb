namespace UI;

/// <summary>
/// A view that is shown and hidden by switching its object, and that can wait its turn in the popup queue.
/// </summary>
public class BaseView : Component, IView
{
    /// <summary>While such a popup is on screen, queued views are held back.</summary>
    [Authored] internal bool _isWaitShow;

    private CancellationTokenSource? ViewCancellationTokenSource;

    /// <summary>Cancelled when the view is next hidden.</summary>
    protected CancellationToken ViewCancellationToken { get; private set; }

    protected CancellationToken ViewManagerCancellationToken { get; private set; }

    protected static GameViewsManager Views => GameViewsManager.Instance;

    public virtual void Initialize(CancellationToken propagateCancellationToken)
    {
        ViewManagerCancellationToken = propagateCancellationToken;
        SceneObject.SetActive(false);
    }

    public virtual void Show() => SetShown(true);

    public virtual void ShowQueue()
    {
        Views.AddViewToQueue(this);
        Views.ShowQueueView();
    }

    public virtual void Hide()
    {
        SetShown(false);
        Views.ShowQueueView();
    }

    public virtual void ChangeAlpha(float valueAlpha)
    {
        if (TryGet(out CanvasGroup? group))
        {
            group.Alpha = valueAlpha;
        }
        else
        {
            Log.Error("Not exist canvas group");
        }
    }

    /// <summary>A source that is cancelled with the view or with its manager. The caller disposes it.</summary>
    public CancellationTokenSource CreateLinkedTokenSource() =>
        CancellationTokenSource.CreateLinkedTokenSource(ViewCancellationToken, ViewManagerCancellationToken);

    public void PropagateCancellationToken(CancellationToken cancellationToken) =>
        ViewManagerCancellationToken = cancellationToken;

    /// <summary>
    /// Has the view's pictures that are slow to make, such as those drawn from models, made in the background, so
    /// that they are there as it next opens.
    /// </summary>
    protected void PreparePictures() => PreparePictures(SceneObject);

    /// <summary>The same for one part of a view, such as a card that is shown alone.</summary>
    protected static void PreparePictures(SceneObject part)
    {
        foreach (var image in part.FindAllInChildren<Image>(includeInactive: true))
        {
            image.Sprite?.Prepare();
        }
    }

    protected override void OnEnabled()
    {
        ViewCancellationTokenSource = new CancellationTokenSource();
        ViewCancellationToken = ViewCancellationTokenSource.Token;
    }

    protected override void OnDisabled()
    {
        ViewCancellationTokenSource?.Cancel();
        ViewCancellationTokenSource?.Dispose();
        ViewCancellationTokenSource = null;
    }

    private void SetShown(bool isShown)
    {
        SceneObject.SetActive(isShown);
        if (_isWaitShow)
        {
            Views.isShowingPopup = isShown;
        }
    }
}
