namespace Map;

/// <summary>A door that swings open for the shopkeeper and the staff, and changes the music behind them.</summary>
public sealed class DoorAuto : Component, ITriggerListener
{
    public const string StaffTag = "Shelf";

    private const float SwingSeconds = .5f;

    // The doorway is the line on which the walker's position, dotted with this object's, has this value.
    private const float Threshold = 100;

    private static readonly Vector3 s_openAngles = new(0, -90, 0);

    [Authored] internal Transform _door = null!;

    public Transform Door
    {
        get => _door;
        set => _door = value;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (OpensFor(other))
        {
            Swing(s_openAngles);
            AudioManager.Play(AudioConstants.SOUND_OPEN_DOOR);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (!OpensFor(other))
        {
            return;
        }

        Swing(Vector3.Zero).OnComplete(() => AudioManager.Play(AudioConstants.SOUND_CLOSE_DOOR));
        var isInside = Vector3.Dot(Transform.Position, other.Transform.Position) < Threshold;
        AudioManager.Instance.PlayMusicAsync(isInside ? AudioConstants.MUSIC_BMG : AudioConstants.MUSIC_BMG_2).Forget();
    }

    private static bool OpensFor(Collider walker) => walker.SceneObject.Tag is GameConstants.TAG_PLAYER or StaffTag;

    private Tween Swing(Vector3 angles)
    {
        _door.KillTweens();
        return _door.TweenLocalRotate(angles, SwingSeconds);
    }
}
