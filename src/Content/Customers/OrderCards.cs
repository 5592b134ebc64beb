/*
 * Turns an order into a template for its speech bubble. For spreads the order's lines into single
 * items, and Card works out the size and slots from their number. Paint draws the still parts on
 * one sprite, while Build lays the icons and the clock over it as separate objects, so that they
 * can move and change. Both take their places from Card.Slot, which keeps icons and painted slots
 * in step.
 */
using SkiaSharp;

namespace SizzleStreet.Content.Customers;

/// <summary>
/// An order's speech bubble: numbered slots that its items drop into, how to cook each, and the clock.
/// </summary>
internal static class OrderCards
{
    private const float SlotWidth = 152;
    private const float SlotHeight = 172;
    private const float Border = 24;
    private const float Tail = 44;
    private const float ClockSize = 96;

    public static Template For(MenuOrder order)
    {
        // A line counts once for each portion: lines of 2 and 1 make three slots.
        var card = new Card([.. order.Lines.SelectMany(line => Enumerable.Repeat(line, line.Count))]);
        var face = Sprite.Painted(card.Width, card.Height + Tail, canvas => Paint(canvas, card));
        Sprite[] icons = [.. card.Items.Select(item => Art.Icon(ItemModels.Icon(item.Id.SubId, item.Status)))];
        return new Template($"Order {order.Name}", () => Build(card, face, icons));
    }

    private static SceneObject Build(Card card, Sprite face, Sprite[] icons)
    {
        var height = card.Height + Tail;
        // Cooked items get a smaller icon, raised by 20 below, to leave the foot of the slot free
        // for the cooking word.
        SceneObject[] items = [.. icons.Select((icon, i) => Ui.Icon(icon, card.IsCooked(i) ? 120 : 136))];
        // The recipe works on the icons and not on the slots that hold them, so the layout stays
        // put while they drop in.
        var recipe = new AnimationRecipe
        {
            _duration = .2f,
            _easing = Ease.OutBounce,
            _rects = [.. items.Select(item => item.Rect)],
        };
        // Hangs on the card's right edge, near its foot.
        var clock = Clock(out var fill).At(card.Width / 2 - 8, Tail + 2);
        return Ui.Box("Card")
            .With(
                recipe,
                new MonoOrderFollowStack
                {
                    _animationRecipe = recipe,
                    _imageOutline = clock.Get<Image>(),
                    _imageClockFill = fill,
                })
            .Holding(Ui.Picture(face, card.Width, height).At(y: height / 2))
            .Holding(items.Select((item, i) => Ui.Box("Slot")
                .At(card.Slot(i).MidX - card.Width / 2 + 5, height - card.Slot(i).MidY + (card.IsCooked(i) ? 20 : 0))
                .Holding(item)))
            .Holding(clock);
    }

    /// <summary>
    /// The dial is 62 across, the same as the well in the face, whose radius is 48 - 17 = 31.
    /// Change the two together.
    /// </summary>
    private static SceneObject Clock(out Image fill) => Ui.Picture(ClockFace, ClockSize, ClockSize).Holding(
        Ui.Box("Time left", ClockSize - 34, ClockSize - 34)
            .With(new Image { Sprite = ClockDial, FillMode = FillMode.Radial }, out fill));

    private static Sprite ClockFace { get; } = Sprite.Painted(ClockSize, ClockSize, canvas =>
    {
        const float Middle = ClockSize / 2;
        canvas.Circle(Middle, Middle, Middle - 1, Theme.Ink);
        canvas.Circle(Middle, Middle, Middle - 9, Palette.White);
        canvas.Circle(Middle, Middle, Middle - 17, Theme.Well);
    });

    /// <summary>Grey, to calm the pure green and red that the clock tints it with.</summary>
    private static Sprite ClockDial { get; } = Sprite.Painted(
        ClockSize, ClockSize, canvas =>
            canvas.Round(SKRect.Create(ClockSize, ClockSize), ClockSize, Palette.White, Palette.Steel));

    private static void Paint(SKCanvas canvas, Card card)
    {
        var body = SKRect.Create(card.Width, card.Height).Inset(6);
        var middle = card.Width / 2;
        // Invariant formatting keeps a decimal comma out of the path, where it would be read as a
        // separator. The tip lands 8 short of the sprite's bottom edge: on a card 220 high, at 256
        // of 264.
        using var shape =
            SKPath.ParseSvgPathData(FormattableString.Invariant($"M{middle - 40},{body.Bottom - 12}l40,54l40,-54z"));
        using var pen = Plates.Pen(Theme.Ink, 14);
        using var paper = Plates.Brush(Theme.Paper);
        // The order matters. Both ink outlines go down first, then the paper of the body, then
        // that of the tail, which starts inside the body and so wipes out the line between them.
        canvas.Round(body.Inset(-5), 52, Theme.Ink);
        canvas.DrawPath(shape, pen);
        canvas.Round(body.Inset(4), 43, Palette.White, Theme.Paper);
        canvas.DrawPath(shape, paper);
        for (var i = 0; i < card.Items.Length; i++)
        {
            // A lone item gets no number.
            PaintSlot(canvas, card.Slot(i).Inset(4), card.Items.Length > 1 ? $"{i + 1}" : null, card.Items[i].Status);
        }
    }

    private static void PaintSlot(SKCanvas canvas, SKRect slot, string? number, StatusCooking status)
    {
        var (word, color) = status switch
        {
            StatusCooking.DoneGrill => ("GRILL", Theme.Stop),
            StatusCooking.DoneAirFryer => ("FRY", Theme.Plain),
            _ => ("", Theme.Well),
        };
        canvas.Round(slot, 26, color);
        if (word.Length > 0)
        {
            canvas.Round(slot.Inset(6, bottom: 44), 20, color.Mix(Palette.White, .8f));
            canvas.Text(word, slot.MidX, slot.Bottom - 22, 40, Palette.White, slot.Width - 20);
        }

        if (number is not null)
        {
            // The badge reaches 7 beyond the slot's corner, which the card's border leaves room
            // for.
            canvas.Circle(slot.Left + 16, slot.Top + 16, 23, Theme.Ink);
            canvas.Text(number, slot.Left + 16, slot.Top + 16, 36, Palette.White, 40);
        }
    }

    /// <summary>Where an order's items go: in reading order, in one row up to three and else in two.</summary>
    private sealed record Card(OrderDetailData[] Items)
    {
        public float Width => Columns * SlotWidth + 2 * Border;

        public float Height => Rows * SlotHeight + 2 * Border;

        private int Rows => Items.Length > 3 ? 2 : 1;

        /// <summary>
        /// Rounds up, so five items in two rows take three columns and the last row may be short.
        /// </summary>
        private int Columns => (Items.Length + Rows - 1) / Rows;

        public bool IsCooked(int index) => Items[index].Status != StatusCooking.UnCooking;

        /// <summary>A slot on the painted card, whose y runs downwards.</summary>
        public SKRect Slot(int index) => SKRect.Create(
            Border + index % Columns * SlotWidth, Border + index / Columns * SlotHeight, SlotWidth, SlotHeight);
    }
}
