/*
 * Runs a timed boost, earned with a video and shown by the mascot's dance, its notes and a label.
 * StartBoost sets the time left and starts CountDownAsync unless one is still counting; that loop
 * lowers and saves the time, and puts the mascot to rest at the end. Disabling clears _isCooldown,
 * which pauses the loop without ending it, so the same loop carries on once the mascot is enabled
 * again.
 */
namespace Monetization;

/// <summary>
/// The restaurant's mascot. For a video it dances for five minutes, in which customers pay a fifth more. The time
/// left is saved, and stands still while the other restaurant is open.
/// </summary>
public sealed class NPCMascotReward : VideoOfferObject
{
    public const float BoostSeconds = 300;

    private const float BurstSeconds = 3;
    private const float CrossFade = .1f;

    private static readonly int s_idleHash = Animator.Hash("idle");
    private static readonly int s_danceHash = Animator.Hash("dance-1");

    [Authored] internal Animator _animator = null!;
    [Authored] internal Label _timeLabel = null!;
    [Authored] internal ParticleSystem _particleSystem = null!;
    [Authored] internal ParticleSystem _particleMusicalNotes = null!;

    private float _reaminTime;
    private bool _isCooldown;
    private int _secondsShown;

    public override void OnHoverIn()
    {
        Dance();
        if (!GameplayManager.IsMascot)
        {
            UIInput.SetActiveButtonReward(true);
        }
    }

    public override void OnHoverOut()
    {
        // During a boost the dance goes on after the player looks away, and CountDownAsync ends
        // it.
        if (!GameplayManager.IsMascot)
        {
            Rest();
        }

        UIInput.SetActiveButtonReward(false);
    }

    public override void OnInteractAds() => AdManager.OfferReward(AdPlacement.MascotReward, () =>
    {
        StartBoost(BoostSeconds);
        UIInput.SetActiveButtonReward(false);
    });

    protected override void OnEnabled()
    {
        _isCooldown = true;
        // Takes the dance up again after a pause. On the first enabling the time is still 0, and
        // OnStarted brings in the saved one.
        if (_reaminTime > 0)
        {
            GameplayManager.IsMascot = true;
            Dance();
        }
    }

    protected override void OnStarted()
    {
        ShowTime(BoostSeconds);
        // Only what was left is resumed: a saved 120 gives 120 seconds, not the full 300.
        if (PlayerPrefsSave.MascotRemainTime is > 0 and var saved)
        {
            StartBoost(saved);
        }
    }

    protected override void OnDisabled()
    {
        _isCooldown = false;
        GameplayManager.IsMascot = false;
    }

    private void StartBoost(float seconds)
    {
        // Read before the time is overwritten, because time left means that a loop is still
        // running, and a second loop would take each frame off twice. A video watched with 100
        // seconds left therefore sets the time to 300, not 400.
        var isCounting = _reaminTime > 0;
        _reaminTime = seconds;
        if (!isCounting)
        {
            CountDownAsync().Forget();
        }

        _particleSystem.SceneObject.SetActive(true);
        _particleSystem.Play();
        Tweens.AfterUnscaled(BurstSeconds, () => _particleSystem.SceneObject.SetActive(false)).For(this);
    }

    private async Task CountDownAsync()
    {
        while (_reaminTime > 0)
        {
            if (_isCooldown)
            {
                // Raised on every frame, since the other restaurant's mascot may be switched off after this came on.
                GameplayManager.IsMascot = true;
                _reaminTime -= Time.Delta;
                ShowTime(_reaminTime);
                // The last pass saves 0 or less, which OnStarted does not take for a boost to
                // resume.
                PlayerPrefsSave.MascotRemainTime = _reaminTime;
            }

            await Wait.Frame(DestroyToken);
        }

        // Between boosts the label shows the length on offer.
        ShowTime(BoostSeconds);
        GameplayManager.IsMascot = false;
        Rest();
    }

    private void ShowTime(float seconds)
    {
        // Compares whole seconds, so the text is rebuilt about once a second and not on each
        // frame: 299.9 and 299.1 both count as 299.
        if ((int)seconds != _secondsShown)
        {
            _secondsShown = (int)seconds;
            _timeLabel.Text = Helper.ConvertToMinutes(seconds);
        }
    }

    private void Dance()
    {
        _animator.CrossFade(s_danceHash, CrossFade);
        _particleMusicalNotes.SceneObject.SetActive(true);
        _particleMusicalNotes.Play();
    }

    private void Rest()
    {
        _animator.CrossFade(s_idleHash, CrossFade);
        _particleMusicalNotes.SceneObject.SetActive(false);
    }
}
