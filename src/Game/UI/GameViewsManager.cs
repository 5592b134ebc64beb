namespace UI;

/// <summary>Hands out the scene's views by type, and shows queued popups one at a time.</summary>
public sealed class GameViewsManager : SingletonBehaviour<GameViewsManager>
{
    [Authored] internal List<BaseView> views = [];
    [Authored] internal CanvasGroup _canvasGroup = null!;

    private readonly Queue<BaseView> queueViews = new();
    private bool isHide;

    /// <summary>Whether a popup that holds the queue back is on screen.</summary>
    public bool isShowingPopup { get; set; }

    public async Task Initialize(CancellationToken cancellationToken)
    {
        foreach (var view in views)
        {
            view.Initialize(cancellationToken);
        }

        await Wait.Frame();
        Initialized = true;
    }

    /// <summary>The first view of a type. The game scene registers every view that the game asks for.</summary>
    public static T GetView<T>() where T : BaseView
    {
        foreach (var view in Instance.views)
        {
            if (view is T match)
            {
                return match;
            }
        }

        return null!;
    }

    public void AddViewToQueue(BaseView view) => queueViews.Enqueue(view);

    public void ShowQueueView()
    {
        if (!isShowingPopup && queueViews.TryDequeue(out var view))
        {
            view.Show();
        }
    }

    /// <summary>Makes the whole interface invisible, or visible again. Its buttons stay live.</summary>
    public void HideAllView()
    {
        isHide = !isHide;
        _canvasGroup.Alpha = isHide ? 0 : 1;
    }
}
