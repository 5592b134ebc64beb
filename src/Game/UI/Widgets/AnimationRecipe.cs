/*
 * Moves all rows to a drop point at once, then lets them fall one by one in a single sequence.
 * IsComplete turns true only when the last step has run.
 */
namespace UI;

/// <summary>Drops the rows of a recipe into place, one after another.</summary>
public sealed class AnimationRecipe : Component
{
    private static readonly Vector2 s_dropPoint = new(-5, 100);

    [Authored] internal float _duration;
    [Authored] internal Ease _easing;
    [Authored] internal RectTransform[] _rects = null!;

    private Sequence? _sequence;

    public bool IsComplete { get; private set; }

    public IReadOnlyList<RectTransform> Rects => _rects;

    public void PlayAnim()
    {
        IsComplete = false;
        _sequence = Tweens.Sequence().OnComplete(() => IsComplete = true).For(this);
        foreach (var (index, row) in _rects.Index())
        {
            // Read before the row is moved, so rows must stand at their resting heights when
            // PlayAnim is called.
            var restingHeight = row.AnchoredPosition.Y;
            row.AnchoredPosition = s_dropPoint;
            _sequence.Then(row.TweenAnchoredY(restingHeight, _duration).Ease(_easing));
            // The first row lands silently: three rows give two plops, each after its row has
            // landed.
            if (index > 0)
            {
                _sequence.Then(() => AudioManager.Play(AudioConstants.SOUND_PLATE_PLOP));
            }
        }
    }

    public void Cleanup() => _sequence?.Kill();
}
