namespace GameEntities;

/// <summary>Counts a hire down, saving what is left as it goes, and sends the worker home at the end.</summary>
public sealed class ShelfWorkerRentalComponent : EntityComponent
{
    private bool _isWorking;
    private float _duration;
    private float _elapsedTime;

    public override void UpdateComponent()
    {
        if (_isWorking)
        {
            _elapsedTime += Time.Delta;
            PlayerPrefsSave.SaveShelfWorkerTime(Name, _duration - _elapsedTime);
            EndWhenDue();
        }
    }

    public void OnWorking(float duration)
    {
        _duration = duration;
        _elapsedTime = 0;
        EndWhenDue();
    }

    private void EndWhenDue()
    {
        _isWorking = _elapsedTime < _duration;
        if (!_isWorking)
        {
            ShelfWorkerBlackBoard.Current.ReturnShelfWorker(SceneObject);
        }
    }
}
