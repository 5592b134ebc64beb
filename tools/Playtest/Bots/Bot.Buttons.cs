using SizzleStreet.Content.Screens;

namespace SizzleStreet.Playtest.Bots;

// Buttons, popups and videos.
internal sealed partial class Bot
{
    /// <summary>A button that moves faster than this many pixels a second is left to slow down first.</summary>
    private const float CatchableSpeed = 120;

    /// <summary>Cleared by a scenario that wants to see a popup which comes up while the bot walks or aims.</summary>
    public bool DismissesPopups { get; set; } = true;

    /// <summary>
    /// Set by whoever wants to read the daily report, which is otherwise clicked away like any popup.
    /// </summary>
    public bool LeavesReportUp { get; set; }

    /// <summary>Presses an action button: with its key on the desktop, with the finger otherwise.</summary>
    public void Press(Button button)
    {
        var hasLanded = false;
        button.Clicked += Land;
        PressOnce(button);

        // A popup that comes up at that very moment takes the press for itself.
        if (!hasLanded && FreesPointer.Any)
        {
            PressOnce(button);
        }

        button.Clicked -= Land;

        void Land() => hasLanded = true;
    }

    /// <summary>Opens a view by its button on the HUD, trying again if a popup gets in first.</summary>
    public void Open(BaseView view, Button button)
    {
        Repeat(Attempt, () => view.IsRunning, $"opening {view.Name}", seconds: 30);

        void Attempt()
        {
            DismissPopups();
            FreePointer();
            if (button.IsReachable)
            {
                ClickAt(CenterOf(button));
            }

            Wait(.2f);
        }
    }

    /// <summary>Clicks any button with the pointer, freeing that first if need be.</summary>
    public void Click(Button button)
    {
        Vector2 last = default;
        WaitUntil(IsAtRest, $"the button \"{button.Name}\"");
        FreePointer();
        ClickAt(CenterOf(button));

        bool IsAtRest()
        {
            (var before, last) = (last, CenterOf(button));
            return button.IsReachable && Vector2.Distance(before, last) < CatchableSpeed * session.FrameSeconds;
        }
    }

    /// <summary>Turns the wheel over a list until one of its buttons is in view.</summary>
    public void ScrollTo(Button button)
    {
        var list = button.FindInParents<ScrollView>()!;
        Devices.SetPointer(CenterOf(list));
        Repeat(Turn, () => button.IsReachable, $"scrolling to the button \"{button.Name}\"", Patience);

        void Turn()
        {
            Devices.SetAnalog(Analog.Wheel, MathF.Sign(CenterOf(button).Y - CenterOf(list).Y));
            Wait(.2f);
        }
    }

    public void ClickAt(Vector2 pixel)
    {
        Devices.SetPointer(pixel);
        Tap(Key.MouseLeft);
    }

    /// <summary>Aims at something and presses the interaction button.</summary>
    public void Use(Component target)
    {
        AimAt(target);
        Press(Controls.btnInteraction);
    }

    /// <summary>Sits through the video that has just been asked for.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Time.Clock.IsHeld, "a video to start");
        WaitUntil(() => !Time.Clock.IsHeld, "the video to end");
        Wait(.2f);
    }

    /// <summary>Closes every popup, or takes the plainest way on where it has no close button.</summary>
    public void DismissPopups()
    {
        if (DismissesPopups)
        {
            Repeat(CloseTopPopup, IsDone, "closing the popups", seconds: 30);
        }

        bool IsDone() => !FreesPointer.Any || (LeavesReportUp && View<UIEndDay>().IsRunning);
    }

    private static Vector2 CenterOf(Component element) => ((RectTransform)element.Transform).ScreenCenter;

    private static bool OffersVideo(Button button) =>
        button.FindAllInChildren<Image>().Exists(image => image.Sprite == Art.Video);

    private void PressOnce(Button button)
    {
        ReturnToPlay();
        Repeat(Idle, () => button.IsReachable, $"waiting for the button \"{button.Name}\"", Patience);
        if (Device.IsMobile)
        {
            ClickAt(CenterOf(button));
        }
        else
        {
            ReturnToPlay();
            Tap(KeyOf(button));
        }
    }

    private void FreePointer()
    {
        if (Input.IsPointerCaptured)
        {
            Tap(Key.Tab);
        }
    }

    private void CloseTopPopup()
    {
        List<Button> buttons =
        [
            .. Scenes.FindAll<FreesPointer>().Where(popup => popup.IsRunning)
                .SelectMany(popup => popup.FindAllInChildren<Button>())
                .Where(button => button.IsReachable && !OffersVideo(button)),
        ];
        if ((buttons.Find(button => button.Name is "Close" or "OK") ?? buttons.LastOrDefault()) is { } way
            && !Time.Clock.IsHeld)
        {
            ClickAt(CenterOf(way));
        }

        Wait(.2f);
    }

    /// <summary>Gets the popups out of the way, and the pointer back into the game.</summary>
    private void ReturnToPlay()
    {
        DismissPopups();
        if (Device.IsMobile || Input.IsPointerCaptured || FreesPointer.Any)
        {
            return;
        }

        // After a popup the game takes the pointer back by itself.
        session.Step();
        if (!Input.IsPointerCaptured && !FreesPointer.Any)
        {
            Tap(Key.Tab);
        }
    }

    private Key KeyOf(Button button) =>
        button == Controls.btnThrow ? Key.Q
        : button == Controls.btnPutOnPlate ? Key.F
        : button == Controls.btnUndo ? Key.Z
        : button == Controls.btnAttack ? Key.MouseLeft
        : Key.E;
}
