/*
 * Builds the scene tree of the in-game controls and, along the way, fills the fields of one
 * UIInputView with the parts it is to drive. Build creates the view first, then composes nested
 * calls whose out arguments store pads, icons, canvas groups and buttons in it. Touch and desktop
 * share the tree: IsTouch decides which graphics take the pointer, whether the joystick ring
 * shows, how large the corners are, and whether key caps and the legend are added. Action makes
 * the round buttons, each a Ghost face with a coloured marker over it.
 */
using SkiaSharp;

namespace SizzleStreet.Content.Screens;

/// <summary>The pads, the crosshair and the action buttons. On the desktop the buttons show their keys.</summary>
internal static class InputOverlay
{
    /// <summary>
    /// Matches the 140 that Art.Disc paints at, so ghost and marker are stretched alike to a
    /// button's size.
    /// </summary>
    private const float FaceSize = 140;
    /// <summary>
    /// Share of Art.IconSize that an icon takes on a face of FaceSize: 128 × .66 = 84.48 of 140.
    /// Ghost and Action both use it, so the two icons agree in size; on a 210 button that is
    /// 126.72.
    /// </summary>
    private const float IconScale = .66f;
    /// <summary>
    /// Both prompt text and switch: Action compares the key with it to show a mouse instead of a
    /// key cap.
    /// </summary>
    private const string LeftClick = "Click";

    private static bool IsTouch => Device.IsMobile;

    public static SceneObject Build()
    {
        var view = new UIInputView();
        // The grill pad hangs beside Controls, not in it, so the canvas group on Controls does not
        // govern it.
        return Ui.Layer("Input").With(view).Holding(
            Ui.Layer("Controls").With(new CanvasGroup(), out view._uiControl).Holding(
                Pad("Look pad", IsTouch).Its(out view.fixedTouchField),
                Joystick().Its(out view.variableJoystick),
                Ui.Icon(Art.Crosshair, 38).As(out view.iconCrossHair),
                Ui.Icon(Art.Reticle, 92).Inactive().As(out view.iconWeapon),
                Corner("Actions").With(new CanvasGroup(), out view._canvasGroupBtnAction).Holding(Actions(view)),
                Corner("Attack").With(new CanvasGroup(), out view._canvasGroupBtnAttack).Holding(Attack(view)),
                Ui.Layer("Reward").With(new CanvasGroup { Alpha = 0 }, out view._canvasGroupbtnReward)
                    .Holding(Rewards(view)))
                .Holding(IsTouch ? [] : [Legend()]),
            Pad("Grill pad", takesPointer: true).Inactive().Its(out view.fixedTouchFieldGrill));
    }

    /// <summary>
    /// The clear image draws nothing; it is there to give the pad an area that can take the
    /// pointer.
    /// </summary>
    private static SceneObject Pad(string name, bool takesPointer) =>
        Ui.Layer(name).With(new Image { Color = Color.Clear, RaycastTarget = takesPointer }, new FixedTouchField());

    /// <summary>Keys walk only while it is active, so the desktop has it too, but unseen and out of the way.</summary>
    private static SceneObject Joystick()
    {
        var handle = Ui.Picture(Art.Disc(Theme.Paper), 120, 120);
        var ring = Ui.Chip(250, 250).Pin(Anchor.BottomLeft, 240, 220).Tinted(Color.White.WithAlpha(.6f))
            .Holding(handle);
        ring.SetActive(IsTouch);
        return Ui.Box("Joystick").Span(Vector2.Zero, new Vector2(.33f, .45f))
            .With(new Image { Color = Color.Clear, RaycastTarget = IsTouch })
            .With(new Joystick { Base = ring.Rect, Handle = handle.Rect })
            .Holding(ring);
    }

    /// <summary>Thumbs need bigger buttons than eyes do.</summary>
    private static SceneObject Corner(string name) => Ui.Box(name).Pin(Anchor.BottomRight).Scaled(IsTouch ? 1 : .86f);

    /// <summary>
    /// Use, Serve and Cook all show E. The key given here only becomes prompt text and a cap.
    /// </summary>
    private static SceneObject[] Actions(UIInputView view) =>
    [
        Action("Use", Art.Grab, Theme.Plain, 210, "E").At(-170, 190).Scaled(.95f).Its(out view.btnInteraction),
        Action("Plate", Art.Plate, Palette.Teal, 170, "F").At(-390, 160).Scaled(.95f).Its(out view.btnPutOnPlate),
        Action("Throw", Art.Throw, Palette.Orange, 150, "Q").At(-140, 400).Its(out view.btnThrow),
        Action("Serve", Art.Serve, Theme.Go, 170, "E").At(-345, 395).Its(out view.btnServe),
        Action("Cook", Art.Flame, Palette.Yellow, 170, "E").At(-555, 350).Its(out view.btnCook),
        Action("Undo", Art.Undo, Theme.Premium, 200, "Z").At(-575, 145).Scaled(.65f).Its(out view.btnUndo),
        Action("Jump", Art.Jump, Theme.Plain, 130, "Space").At(-740, 145).Its(out view.btnJump),
    ];

    private static SceneObject Attack(UIInputView view) =>
        Action("Attack", Art.Attack, Theme.Stop, 210, LeftClick).At(-170, 190).Its(out view.btnAttack)
            .With(new PressAndHoldButton { holdDuration = .3f, repeatRate = .15f })
            .With(new FixedTouchField(), out view.fixedJoystickAttack);

    private static SceneObject[] Rewards(UIInputView view) =>
    [
        Corner("Corner").Holding(
            Action("Free", Art.Video, Theme.Video, 230, "E").At(-200, 210).Its(out view.btnReward)
                .Holding(Ui.Sparkles(160, loops: true))),
        // Above the lesson cards, which share the bottom of the screen with it.
        Ui.VideoButton("Watch", 250, 88).At(y: -170).Its(out view.btnReward2)
            .Holding(IsTouch ? [] : [Ui.KeyCap("E", 50).Pin(Anchor.TopRight, -8, -6)]),
    ];

    /// <summary>A round button that is a ghost of itself until its first child, the marker, is switched on.</summary>
    private static SceneObject Action(string caption, Sprite icon, Color color, float size, string key)
    {
        // Art.Once caches by caption and colour, not by icon, so two buttons that share both would
        // get the same ghost.
        var button = Ui.Pressable(caption, Art.Once(caption, color, () => Ghost(icon)), size, size)
            .With(new ButtonPrompt(IsTouch ? "Tap!" : $"Press {key}"))
            .Holding(Ui.Picture(Art.Disc(color)).Fill().Named("Marker").Holding(
                Ui.Icon(icon, size * Art.IconSize * IconScale / FaceSize).At(y: size * .05f),
                Ui.Text(caption, 20 + size * .085f, size + 20).Pin(Anchor.Bottom, y: 4)));
        if (IsTouch)
        {
            return button;
        }

        var cap = key == LeftClick ? Ui.Icon(Art.MouseLeft, 76) : Ui.KeyCap(key, 24 + size * .21f);
        // Held after the marker, which has to stay the first child.
        return button.Holding(cap.Pin(Anchor.TopLeft, size * .13f, -size * .13f));
    }

    private static Sprite Ghost(Sprite icon) => Sprite.Painted(FaceSize, FaceSize, canvas =>
    {
        // Leaves a 128 by 128 square, from 6 to 134 across and 4 to 132 down. The radius exceeds
        // half of that, so Skia reduces it and the shape becomes a circle.
        var disc = SKRect.Create(FaceSize, FaceSize).Inset(6, top: 4, bottom: 8);
        canvas.Round(disc, FaceSize, Theme.Ink.WithAlpha(.38f));
        canvas.Outline(disc, FaceSize, Palette.White.WithAlpha(.45f), 3);
        using var faint = Plates.Brush(Palette.White.WithAlpha(.45f));
        var margin = (FaceSize - Art.IconSize * IconScale) / 2;
        // The icon is painted whole into a layer, which Restore then blends in at .45, so
        // overlapping shapes inside it do not show through each other. The brush must live until
        // then.
        canvas.SaveLayer(faint);
        icon.Paint(canvas, margin, margin - 4, IconScale);
        canvas.Restore();
    });

    private static SceneObject Legend() => Ui.Box("Legend").Pin(Anchor.BottomLeft, 28, 46)
        .With(new CanvasGroup { Alpha = .9f })
        .Holding(
            Ui.KeyCap("Tab", 46),
            Ui.Text("Pointer", 24, 112, TextAlignment.Left),
            Ui.KeyCap("Shift", 46),
            Ui.Text("Run", 24, 70, TextAlignment.Left))
        .Laid(FlowLayout.Row(10) with { Alignment = Anchor.Left });
}
