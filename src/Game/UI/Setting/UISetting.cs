/*
 * Keeps three things in step for sound and for music: the saved setting, the audio manager and the
 * pair of marks. Initialize applies the saved settings before any click, and each click then flips
 * the saved value and applies the result the same way. It also sets up the developer panel, which
 * is part of this class.
 */
namespace UI;

/// <summary>The settings popup, with its switches for sound and music.</summary>
public sealed partial class UISetting : BaseView
{
    [Authored] internal Button _btnSound = null!;
    [Authored] internal Button _btnMusic = null!;
    [Authored] internal Button _btnOK = null!;

    /// <summary>The marks for on and for off.</summary>
    [Authored] internal SceneObject[] _iconStatusSound = null!;

    /// <inheritdoc cref="_iconStatusSound"/>
    [Authored] internal SceneObject[] _iconStatusMusic = null!;

    [Authored] internal MonoPageTransitionDirector _monoPageTransition = null!;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        _btnOK.Clicked += OnCloseClick;
        // Flip returns the new value, which is saved and then compared with 1. A saved 1 becomes
        // 0, so OnChangeSound receives false.
        _btnSound.Clicked += () => OnChangeSound((PlayerPrefsSave.SOUND = Flip(PlayerPrefsSave.SOUND)) == 1);
        _btnMusic.Clicked += () => OnChangeMusic((PlayerPrefsSave.MUSIC = Flip(PlayerPrefsSave.MUSIC)) == 1);
        OnChangeSound(PlayerPrefsSave.SOUND == 1);
        OnChangeMusic(PlayerPrefsSave.MUSIC == 1);
        InitDeveloperPanel();
    }

    public override void Show()
    {
        base.Show();
        _monoPageTransition.OnShowAsync(ViewCancellationToken).Forget();
    }

    private static float Flip(float setting)
    {
        AudioManager.Play(AudioConstants.SOUND_BUTTON_CLICK);
        // Any value other than 0 turns into 0, so the result is always exactly 0 or 1.
        return setting == 0 ? 1 : 0;
    }

    private static void ShowMarks(SceneObject[] marks, bool isOn)
    {
        // The array's order matters: the mark for on comes first, the one for off second.
        marks[0].SetActive(isOn);
        marks[1].SetActive(!isOn);
    }

    private void OnChangeSound(bool isOn)
    {
        AudioManager.Instance.ToggleSound(isOn);
        ShowMarks(_iconStatusSound, isOn);
    }

    private void OnChangeMusic(bool isOn)
    {
        AudioManager.Instance.ToogleMusic(isOn);
        ShowMarks(_iconStatusMusic, isOn);
    }

    private void OnCloseClick()
    {
        AudioManager.Play(AudioConstants.SOUND_HIDE_POPUP);
        Hide();
    }
}
