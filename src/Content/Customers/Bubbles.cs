namespace SizzleStreet.Content.Customers;

/// <summary>What floats above people's heads.</summary>
internal static class Bubbles
{
    /// <summary>World units to a canvas unit.</summary>
    private const float Scale = .005f;

    /// <summary>Small enough for a card of two rows to stay below the HUD.</summary>
    private const float OrderScale = .0043f;

    /// <summary>A little below the counter's edge on the cook's side, from a customer waiting at the counter.</summary>
    private static readonly Vector3 Ledge = new(
        0, Layout.CounterHeight - .1f, Layout.Counter.Min.Z - Layout.WaitingPoints[0].Position.Z);

    /// <summary>The empty bubble that an order's card is put in. Its origin is the tip of the card's tail.</summary>
    public static Template<CustomerOrderWorldUIComponent> Order { get; } = new("Order bubble", () =>
        Ui.WorldCanvas("Bubble", 0, 0, OrderScale).Inactive()
            .With(new CanvasGroup(), out var group)
            .Holding(Ui.Box("Content").Scaled(0).As(out var content))
            .With(new CustomerOrderWorldUIComponent
            {
                _canvasGroup = group,
                _content = content.Transform,
                _brows = Skull.BrowY + .12f,
                _ledge = Ledge,
                _ledgeAlong = Vector3.UnitX,
            }));

    public static SceneObject SpecialGuest() => Ui.WorldCanvas("Special guest marker", 0, 0, Scale).Inactive()
        .With(new CanvasGroup(), out var group)
        .With(new WorldUIFlow { canvasGroup = group })
        .Holding(
            Ui.Rays(440).At(y: 110),
            Ui.Icon(Art.Crown, 210).At(y: 140),
            Ui.Text("VIP", 96, 260).At(y: 10).Tinted(Palette.Yellow));

    /// <summary>A sign that shows to whoever stands in front of the worker.</summary>
    public static SceneObject ForHire() => Ui.WorldCanvas("For hire", 0, 0, Scale).Turned(yaw: 180).Holding(
        Ui.Panel(330, 140, Theme.Video).Holding(
            Ui.Icon(Art.Video, 92).At(-92, 6),
            Ui.Text("HIRE", 62, 170).At(52, 6)));
}
