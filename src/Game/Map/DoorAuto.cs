namespace Map;

/// <summary>A door that swings open for the shopkeeper and the staff, and changes the music behind them.</summary>
public sealed class DoorAuto : Component, ITriggerListener
{
    public const string StaffTag = "Shelf";

    private const float SwingSeconds = .5f;

    // The doorway is the line on which the walker's position, dotted with this object's, has this value.
    private const float Threshold = 100;

    private static readonly Vector3 s_openAngles = new(0, -90, 0);

    // Who is in the doorway now: the door stays open until the last of them has gone, or it would swing shut on
    // whoever is still walking through when another leaves.
    private readonly List<Collider> _walkers = [];

    [Authored] internal Transform _door = null!;

    /// <summary>The leaf that swings. One put in while somebody is in the doorway stands open, as the old one did.</summary>
    public Transform Door
    {
        get => _door;
        set
        {
            _door = value;
            if (_walkers.Exists(static walker => walker.IsRunning))
            {
                _door.LocalEulerAngles = s_openAngles;
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (OpensFor(other) && !_walkers.Contains(other))
        {
            _walkers.Add(other);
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

        // One switched off on the way through is told to nobody, so it no longer holds the door.
        _walkers.Remove(other);
        _walkers.RemoveAll(static walker => !walker.IsRunning);
        var isInside = Vector3.Dot(Transform.Position, other.Transform.Position) < Threshold;
        AudioManager.Instance.PlayMusicAsync(isInside ? AudioConstants.MUSIC_BMG : AudioConstants.MUSIC_BMG_2).Forget();
        if (_walkers.Count > 0)
        {
            return;
        }

        Swing(Vector3.Zero).OnComplete(() => AudioManager.Play(AudioConstants.SOUND_CLOSE_DOOR));
    }

    // The other restaurant's shopkeeper walks in fresh: nobody is left standing in a doorway that was switched off.
    protected override void OnDisabled() => _walkers.Clear();

    private static bool OpensFor(Collider walker) => walker.SceneObject.Tag is GameConstants.TAG_PLAYER or StaffTag;

    private Tween Swing(Vector3 angles)
    {
        _door.KillTweens();
        return _door.TweenLocalRotate(angles, SwingSeconds);
    }
}
