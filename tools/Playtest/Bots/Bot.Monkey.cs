using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bots;

// Playing without rhyme or reason.
internal sealed partial class Bot
{
    private static readonly Key[] s_heldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.MouseLeft];

    private static readonly Key[] s_tappedKeys =
    [
        Key.E, Key.E, Key.E, Key.F, Key.F, Key.Q, Key.Q, Key.Z, Key.MouseLeft, Key.MouseRight, Key.Space, Key.Control,
        Key.Escape,
    ];

    /// <summary>Hammers the action keys, or their buttons, far faster than any animation plays.</summary>
    public void Mash(Random chance, float seconds, bool wanders)
    {
        var held = wanders ? chance.GetItems(s_heldKeys, 1)[0] : Key.None;
        var sweep = new Vector2(chance.Next(-500, 500), chance.Next(-120, 120)) * (wanders ? 1 : .2f);
        While(held, () =>
        {
            for (var end = Time.Clock.RealNow + seconds; Time.Clock.RealNow < end;)
            {
                var pause = chance.NextSingle() * chance.NextSingle() * .6f;
                Devices.AddMouseMotion(sweep * pause);
                if (Input.IsPointerCaptured)
                {
                    Tap(chance.GetItems(s_tappedKeys, 1)[0]);
                }
                else
                {
                    ClickAnything(chance);
                }

                Wait(pause);
            }
        });
    }

    /// <summary>
    /// Clicks a button that can be reached, or else anywhere, but for the version number in the settings: ten taps
    /// there open the developer mode, a back door for those who make the game, in which no video plays.
    /// </summary>
    public void ClickAnything(Random chance)
    {
        var backDoor = View<UISetting>()._btnCheatGame;
        Button[] buttons = [.. Scenes.FindAll<Button>().Where(button => button.IsReachable && button != backDoor)];
        var pixel = buttons.Length > 0 && chance.Next(5) > 0
            ? CenterOf(chance.GetItems(buttons, 1)[0])
            : Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
        if (!backDoor.IsReachable || !((RectTransform)backDoor.Transform).ScreenRect.Contains(pixel))
        {
            ClickAt(pixel);
        }
    }

    /// <summary>Goes up to any one of a sort of thing that can be aimed at, if there is one, and looks at it.</summary>
    public void ApproachAny<T>(Random chance) where T : InteractableObject
    {
        // Each kind is as likely as the next, or the crowd of food on the trays would get all the attention.
        T[][] kinds =
        [
            .. Scenes.FindAll<T>()
                .Where(thing => thing.IsRunning && thing.Collider is { Enabled: true })
                .GroupBy(thing => thing.GetType(), (_, things) => things.ToArray()),
        ];
        if (kinds.Length == 0)
        {
            return;
        }

        var target = chance.GetItems(chance.GetItems(kinds, 1)[0], 1)[0];
        var point = target.Collider.Bounds.Center;
        Roam(point, () => Vector3.Distance(point, Eyes.Position) < 7);
        for (var stroke = 0; stroke < FramesIn(.4f) && TurnTo(point).Length() > 1; stroke++)
        {
            TurnTowards(point);
        }
    }

    /// <summary>
    /// Walks towards a point for as long as that should take, and does not mind failing to get there.
    /// </summary>
    public void Roam(Vector3 point, Func<bool>? isDone = null)
    {
        var end = Time.Clock.RealNow + 4 + Vector3.Distance(point, Position) / 4;
        WalkUntil(point, () =>
            Time.Clock.RealNow > end || (point - Position).Flat.Length() < 1 || isDone?.Invoke() == true);
    }

    /// <summary>Picks something up and takes it somewhere, with no thought for whether the two go together.</summary>
    public void Fetch<TWhat, TWhere>(Random chance) where TWhat : InteractableObject where TWhere : InteractableObject
    {
        ApproachAny<TWhat>(chance);
        Try(chance.Next(3) == 0 ? Controls.btnPutOnPlate : Controls.btnInteraction);
        ApproachAny<TWhere>(chance);
        Try(chance.Next(2) == 0 ? Controls.btnThrow : Controls.btnInteraction);
    }

    public void TakeThePassage()
    {
        var restaurant = PlayerPrefsSave.StoreLevel;
        Roam(Layout.PassageZones[restaurant].Center, () => PlayerPrefsSave.StoreLevel != restaurant);
    }

    /// <summary>Plays the grill's minigame out, since nothing else ends it.</summary>
    public void LeaveTheGrill()
    {
        DismissPopups();
        if (Controls.fixedTouchFieldGrill.IsRunning)
        {
            Roast();
        }
    }

    /// <summary>Clears the hands, the counter, the plate and the machines before getting back to work.</summary>
    public void TidyUp()
    {
        WalkTo(Layout.CookPlace);
        if (Player.IsCrouching)
        {
            Tap(Key.Control);
        }

        ThrowOverTheCounter();
        WaitForBoxesWithinReach();
        GoToKitchen();
        ClearPlate();
        foreach (var machine in Machines<FoodMachine>())
        {
            while (machine.FindInChildren<Ingredient>() is { } food)
            {
                WalkUpTo(machine);
                if (machine is Grill && !food.EnableCollider)
                {
                    Roast();
                }

                TakeWhenCooked(food);
                ThrowOverTheCounter();
            }
        }
    }

    /// <summary>
    /// Boxes cannot be picked up in the kitchen, so the game puts back out those that come to rest there or on the
    /// counter, where they would hide the trays.
    /// </summary>
    public bool IsABoxOutOfReach =>
        Boxes.Any(box => !box.IsGrab && Layout.BoxesOutOfReach.Any(area => area.Contains(box.Transform.Position)));

    private void WaitForBoxesWithinReach()
    {
        const float LongestRollAndHop = 12;
        IdleUntil(() => !IsABoxOutOfReach, "the boxes in the kitchen and on the counter to be put back", LongestRollAndHop);
    }

    private void ThrowOverTheCounter()
    {
        if (Held is not null)
        {
            LookAt(Layout.Entrance.Max);
            Throw();
        }
    }

    /// <summary>
    /// Presses a button once if it is there. A popup that comes up is left to the next antic: the press may have
    /// brought it up itself, as a weapon's video does, and what it leaves in the hand may do away with the button.
    /// </summary>
    private void Try(Button button)
    {
        if (button.IsReachable)
        {
            PressOnce(button);
        }
    }
}
