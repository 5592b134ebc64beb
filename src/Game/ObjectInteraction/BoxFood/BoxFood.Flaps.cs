namespace ObjectInteraction;

/// <summary>The four flaps. The outer pair opens first and closes last.</summary>
public sealed partial class BoxFood
{
    private const float FlapAngle = 200;
    private const float FlapTime = .5f;
    private const float SecondPairDelay = .3f;

    [Authored] internal Transform _partBot = null!;
    [Authored] internal Transform _partTop = null!;
    [Authored] internal Transform _partLeft = null!;
    [Authored] internal Transform _partRight = null!;

    /// <summary>
    /// Holds the slots, the carton and the flaps. It is off while the flaps are shut, so a yard of boxes draws no food.
    /// </summary>
    [Authored] internal SceneObject _contents = null!;

    /// <summary>The carton with its flaps shut, as one: it stands in for the contents while they are off.</summary>
    [Authored] internal SceneObject _shut = null!;

    private bool _isOpen;
    private float _outerAngle;
    private float _innerAngle;

    public void OpenBox() => SetOpen(true);

    public void CloseBox() => SetOpen(false);

    public void KillTween()
    {
        _partBot.KillTweens();
        _partLeft.KillTweens();
    }

    private void SetOpen(bool isOpen)
    {
        if (_isOpen == isOpen)
        {
            return;
        }

        _isOpen = isOpen;
        ShowContents(true);
        KillTween();

        // The angles themselves are tweened: the shortest way back from 200 degrees leads through the box.
        var angle = isOpen ? FlapAngle : 0;
        Tweens.Between(_outerAngle, angle, FlapTime, TurnOuterFlaps).Delay(isOpen ? 0 : SecondPairDelay).For(_partBot);
        Tweens.Between(_innerAngle, angle, FlapTime, TurnInnerFlaps).Delay(isOpen ? SecondPairDelay : 0).For(_partLeft);
    }

    private void ShutFlaps()
    {
        _isOpen = false;
        KillTween();
        TurnOuterFlaps(0);
        TurnInnerFlaps(0);
    }

    private void TurnOuterFlaps(float angle)
    {
        _outerAngle = angle;
        ShowContents(_isOpen || angle > 0);
        _partBot.LocalEulerAngles = new Vector3(-angle, 0, 0);
        _partTop.LocalEulerAngles = new Vector3(angle, 0, 0);
    }

    private void ShowContents(bool isShown)
    {
        _contents.SetActive(isShown);
        _shut.SetActive(!isShown);
    }

    private void TurnInnerFlaps(float angle)
    {
        _innerAngle = angle;
        _partLeft.LocalEulerAngles = new Vector3(0, 0, angle);
        _partRight.LocalEulerAngles = new Vector3(0, 0, -angle);
    }
}
