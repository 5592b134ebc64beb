namespace SizzleStreet.Engine.Interface;

/// <summary>Moves the characters of a label one by one. Disposing it puts them all back.</summary>
public sealed class TextAnimator : IDisposable
{
    private readonly Label _label;
    private readonly Vector2[] _offsets;

    public TextAnimator(Label label)
    {
        _label = label;
        label.Offsets = _offsets = new Vector2[label.Layout.Characters.Length];
    }

    public int Count => _offsets.Length;

    /// <summary>A character's offset from its place.</summary>
    public ref Vector2 this[int index] => ref _offsets[index];

    public bool IsVisible(int index) => !char.IsWhiteSpace(_label.Layout.Characters[index].Character);

    public void Dispose() => _label.Offsets = [];
}
