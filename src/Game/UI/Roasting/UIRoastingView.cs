/*
 * Shows a fill bar whose value the caller pushes in through UpdateRoasting, with sounds on opening
 * and closing; the hint is switched separately and is not touched by Show or Hide.
 */
namespace UI;

/// <summary>The progress bar and the hint of the grill's minigame.</summary>
public sealed class UIRoastingView : BaseView
{
    [Authored] internal Image _imgRoasting = null!;
    [Authored] internal SceneObject _objTutorial = null!;

    public override void Show()
    {
        AudioManager.Play(AudioConstants.SOUND_SHOW_POPUP);
        base.Show();
        // Empties the bar, which would otherwise still show the last value of the previous round.
        _imgRoasting.FillAmount = 0;
    }

    public override void Hide()
    {
        AudioManager.Play(AudioConstants.SOUND_HIDE_POPUP);
        base.Hide();
    }

    public void UpdateRoasting(float value) => _imgRoasting.FillAmount = value;

    public void ShowTutorial(bool isShow) => _objTutorial.SetActive(isShow);
}
