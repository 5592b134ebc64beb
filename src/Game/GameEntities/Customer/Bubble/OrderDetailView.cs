namespace GameEntities;

/// <summary>A row of an order's card: an item's picture and how many of it.</summary>
public sealed class OrderDetailView : Component
{
    [Authored] internal Image _image = null!;
    [Authored] internal Label _labelCount = null!;

    public void InitView(Sprite sprite, int count)
    {
        _image.Sprite = sprite;
        _image.SetNativeSize();
        _labelCount.Text = $"x{count}";
    }
}
