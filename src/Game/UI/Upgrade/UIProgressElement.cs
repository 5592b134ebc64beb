/*
 * Adds up stars and shows their share of the capacity as a bar and a percentage. SetData must give
 * a capacity above zero before Initialize, since every share is divided by it; ExperienceGained
 * then adds stars and animates the bar. Cleanup drops the total, so the next opening has to add
 * all stars again.
 */
namespace UI;

/// <summary>The bar that fills with the stars of every level reached.</summary>
public sealed class UIProgressElement : Component
{
    private const float StarPopScale = 1.2f;
    private const float StarPopSeconds = .25f;

    [Authored] internal Image _imageProgressFill = null!;
    [Authored] internal Image _imageStar = null!;
    [Authored] internal Label _labelPercent = null!;
    [Authored] internal float _duration;
    [Authored] internal Ease _easing;
    [Authored] internal CanvasSparkles _starUIParticle = null!;

    private int _exp;
    private int _expRequired;
    private Tween? _tweenFill;

    /// <summary>
    /// The cast avoids integer division: 30 of 100 gives 0.3 instead of 0.
    /// </summary>
    private float Share => (float)_exp / _expRequired;

    /// <summary>Sets the capacity. Stars only ever come through <see cref="ExperienceGained"/>.</summary>
    public void SetData(int exp, int expRequired) => _expRequired = expRequired;

    public void Initialize()
    {
        _imageProgressFill.FillAmount = 0;
        ShowPercent();
        Fill();
    }

    public void Cleanup()
    {
        _tweenFill?.Kill();
        _imageProgressFill.FillAmount = 0;
        // The upgrade cards add the stars of every reached level each time the screen opens, so a
        // total kept here would count them twice.
        _exp = 0;
    }

    /// <param name="onAwake">The stars were earned before the screen opened, so nothing celebrates them.</param>
    public void ExperienceGained(int exp, bool onAwake)
    {
        Log.Debug($"ExperienceGained: {exp} / {_expRequired}");
        // Stars beyond the capacity are lost: 95 plus 10 out of 100 stays at 100.
        _exp = Math.Clamp(_exp + exp, 0, _expRequired);
        if (!onAwake)
        {
            var star = _imageStar.Transform;
            Tweens.Sequence()
                .Then(star.TweenScale(StarPopScale, StarPopSeconds).Ease(Ease.Linear))
                .Then(star.TweenScale(1, StarPopSeconds).Ease(Ease.OutBack))
                .For(star);
        }

        // The percentage and sparkles wait for the bar to arrive, so the number does not run ahead
        // of it.
        Fill().OnComplete(() =>
        {
            ShowPercent();
            if (!onAwake)
            {
                _starUIParticle.SceneObject.SetActive(true);
                _starUIParticle.Play();
            }
        });
    }

    private void ShowPercent() => _labelPercent.Text = $"{Share * 100:0}%";

    private Tween Fill()
    {
        // Ends the running fill first, or two tweens would write to the same bar. The new one
        // continues from wherever the bar stands.
        _tweenFill?.Kill();
        return _tweenFill = _imageProgressFill.TweenFill(Share, _duration).Ease(_easing);
    }
}
