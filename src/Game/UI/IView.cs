namespace UI;

/// <summary>A screen, popup or overlay of the interface.</summary>
public interface IView
{
    void Initialize(CancellationToken propagateCancellationToken);

    CancellationTokenSource CreateLinkedTokenSource();

    void PropagateCancellationToken(CancellationToken cancellationToken);

    void Show();

    void Hide();
}
