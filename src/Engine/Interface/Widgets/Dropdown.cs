namespace SizzleStreet.Engine.Interface;

/// <summary>A button that shows one option and unfolds a list to choose another.</summary>
public sealed class Dropdown : Element, IPointerClickHandler
{
    private IReadOnlyList<string> _options = [];

    [Authored]
    public Label Caption { get; set; } = null!;

    /// <summary>What unfolds. Buttons in it that are not rows, such as a backdrop, may simply fold it again.</summary>
    [Authored]
    public SceneObject List { get; set; } = null!;

    [Authored]
    public RectTransform Rows { get; set; } = null!;

    /// <summary>A button with a label in it.</summary>
    [Authored]
    public Template<Button> RowTemplate { get; set; } = null!;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(_options.Count - 1, 0));
            Caption.Text = _options.Count > 0 ? _options[field] : "";
        }
    }

    /// <summary>Replaces the options and chooses the first.</summary>
    public void SetOptions(IReadOnlyList<string> options)
    {
        _options = options;
        Value = 0;
        foreach (var row in Rows.Children)
        {
            row.SceneObject.Destroy();
        }

        foreach (var (index, option) in options.Index())
        {
            var row = RowTemplate.Instantiate(Rows);
            row.FindInChildren<Label>()!.Text = option;
            row.Clicked += () => Choose(index);
        }
    }

    public void Fold() => List.SetActive(false);

    public void OnPointerClick(PointerEvent pointer) => List.SetActive(!List.ActiveSelf);

    protected override void OnEnabled() => Fold();

    private void Choose(int index)
    {
        Value = index;
        Fold();
    }
}
