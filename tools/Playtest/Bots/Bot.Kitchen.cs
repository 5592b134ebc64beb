using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bots;

// Cooking and plating.
internal sealed partial class Bot
{
    /// <summary>A little longer than anything takes to hop into a hand, a slot or onto the plate.</summary>
    private const float HopSeconds = .6f;

    public GrabbableObject? Held => Player._grabbableObject;

    /// <summary>What the plate would be judged on.</summary>
    public IReadOnlyList<FoodAndStatus> Plate => Player.CurrentPlateManager?.GetFoodAndStatuses().ToArray() ?? [];

    private static MapItem Map => MapManager.Instance.GetCurrentMap();

    public BaseTray TrayOf(ConsumableId item) => Map.foodCounter._foodTrays.Single(tray => tray.Id.SubId == item);

    public int StockOf(ConsumableId item) => TrayOf(item).GetTotalFood();

    /// <summary>Goes to the cook's place, unless already in the cooking zone, and waits for the plate.</summary>
    public void GoToKitchen()
    {
        if (Player.StatusPlayer != StatusPlayer.Cook)
        {
            WalkTo(Layout.CookPlace);
        }

        IdleUntil(() => Player is { CurrentPlateManager.isMoveToCustomer: false, IsPlateActive: true }, "a plate");
    }

    /// <summary>Takes one of an item from its tray into the hand.</summary>
    public Food Take(ConsumableId item)
    {
        GoToKitchen();

        // A loose one that was thrown onto the tray may come to hand in place of the one aimed at: it serves as well.
        Use(FoodInTray(item));
        WaitUntil(() => Held is Food food && food.Id.SubId == item, $"a {item} to be picked up");
        Wait(HopSeconds);
        return (Food)Held!;
    }

    public T PickUp<T>(T thing) where T : GrabbableObject
    {
        Use(thing);
        WaitUntil(() => Held == thing, $"{thing.Name} to be picked up");
        Wait(HopSeconds);
        return thing;
    }

    /// <summary>Puts ingredients straight from their trays onto the plate, and pours spices over it.</summary>
    public void PutOnPlate(params ConsumableId[] items)
    {
        foreach (var item in items)
        {
            GoToKitchen();
            AimAt(FoodInTray(item));
            AddToPlate();
        }
    }

    /// <summary>Puts what is in the hand onto the plate.</summary>
    public void AddToPlate()
    {
        var before = Plate.Count;
        Press(Controls.btnPutOnPlate);
        WaitUntil(() => Plate.Count > before, "the food to reach the plate");
        Wait(HopSeconds);
    }

    /// <summary>Makes an order line by line. A drink, which is always the last line, stays in the hand.</summary>
    public void Prepare(IEnumerable<OrderDetailData> lines)
    {
        foreach (var line in lines.SelectMany(line => Enumerable.Repeat(line, line.Count)))
        {
            Prepare(line.Id, line.Status);
        }
    }

    public void Prepare(ConsumableDataId item, StatusCooking cooked)
    {
        if (item.Kind == ConsumableKind.Beverage)
        {
            Pour(item.SubId);
        }
        else if (cooked == StatusCooking.UnCooking)
        {
            DiscardLeftovers(item.SubId);
            PutOnPlate(item.SubId);
        }
        else
        {
            _ = cooked == StatusCooking.DoneGrill ? Grill(item.SubId) : Fry(item.SubId);
            AddToPlate();
        }
    }

    public void Undo()
    {
        Press(Controls.btnUndo);
        Wait(HopSeconds);
    }

    /// <summary>Throws what is in the hand at whatever the crosshair is on, or just away.</summary>
    public void Throw()
    {
        Press(Controls.btnThrow);
        WaitUntil(() => Held is null, "the throw");
    }

    public void ThrowInto(InteractableObject target)
    {
        AimAt(target);
        Throw();
    }

    /// <summary>Fries one of an item and takes it back into the hand.</summary>
    public Food Fry(ConsumableId item)
    {
        var food = Take(item);
        ThrowInto(WalkUpTo(Machines<AirFryer>().First(HasRoom)));
        return TakeWhenCooked(food);
    }

    /// <summary>Grills one of an item and takes it back into the hand.</summary>
    public Food Grill(ConsumableId item)
    {
        var food = Take(item);
        ThrowInto(WalkUpTo(Machines<Grill>().Single()));
        Roast();
        return TakeWhenCooked(food);
    }

    /// <summary>Plays the grill's minigame for whatever lies on it.</summary>
    /// <param name="halfway">Runs once, with the flame on the food.</param>
    public void Roast(Action? halfway = null)
    {
        var grill = Machines<Grill>().Single();
        if (!grill.IsGrilling)
        {
            AimAt(grill);
            Press(Controls.btnCook);
        }

        WaitUntil(() => grill.IsGrilling, "the roasting to start");
        HoldFlameOn(grill, GameConstants.TIME_COOK_GRILL / 2, halfway);
        Repeat(() => HoldFlameOn(grill, GameConstants.TIME_COOK_GRILL), () => !grill.IsGrilling, "roasting", 60);
        Wait(1);
    }

    public Food TakeWhenCooked(Food food)
    {
        IdleUntil(() => food.EnableCollider, $"{food.Name} to be cooked");
        return PickUp(food);
    }

    /// <summary>Gets a full cup into the hand, pressing the machine's button if it has one.</summary>
    public Beverage Pour(ConsumableId drink)
    {
        GoToKitchen();
        var machine = WalkUpTo(MachineFor(drink));
        if (machine is BeverageMachineManual { isIgnoreInteract: false })
        {
            Use(machine);
        }

        IdleUntil(() => machine.FindInChildren<Beverage>() is { isReady: true }, $"a cup of {drink}");
        return PickUp(machine.FindInChildren<Beverage>()!);
    }

    public List<T> Machines<T>() where T : InteractableObject => Map.FindAllInChildren<T>();

    public BeverageMachine MachineFor(ConsumableId drink) =>
        Machines<BeverageMachine>().Single(machine => machine._prefabProduct.Prototype.Get<Food>().Id.SubId == drink);

    /// <summary>Steps in front of a machine, unless it is in easy reach already.</summary>
    public T WalkUpTo<T>(T machine) where T : InteractableObject
    {
        const float EasyReach = 5.5f;
        const float WorkingDistance = 3.6f;

        if ((machine.Transform.Position - Position).Flat.Length() > EasyReach)
        {
            WalkTo(machine.Transform.Position.Flat + machine.Transform.Forward * WorkingDistance);
        }

        return machine;
    }

    private static bool HasRoom(FoodMachine machine) => machine._transformsPosFood.FirstFree() is not null;

    private Food FoodInTray(ConsumableId item)
    {
        const float AtHand = 3.2f;

        Food? Nearest() => TrayOf(item).FindAllInChildren<Food>()
            .Where(food => food.EnableCollider && food.Transform.LocalPosition == Vector3.Zero)
            .MinBy(food => Vector3.Distance(food.Transform.Position, Eyes.Position));

        IdleUntil(() => Nearest() is not null, $"{item} in its tray");

        // Seen from far along the counter, the trays hide one another.
        var along = Math.Clamp(TrayOf(item).Transform.Position.X, -1.6f, 6);
        var inFront = Layout.CookPlace.Position with { X = along };
        if (Vector3.Distance(inFront, Position) > AtHand)
        {
            WalkTo(inFront, within: 1);
        }

        // From the side, tall things in the front rows hide those behind them.
        if (!IsInSight(Nearest()!.Collider))
        {
            var zone = Layout.CookingZone;
            WalkTo(Layout.CookPlace.Position with { X = MathF.Min(Nearest()!.Transform.Position.X, zone.Max.X - 1) });
        }

        // Food that was thrown about may have come to lie in front of a tray's own.
        for (var cleared = 0; cleared < 3 && LooseFoodBefore(Nearest()!) is { } loose; cleared++)
        {
            PickUp(loose);
            ThrowOverTheCounter();
        }

        return Nearest()!;
    }

    private Food? LooseFoodBefore(Food food)
    {
        var collider = food.Get<Collider>();
        return FirstSeenToward(VisiblePoint(collider)) is { } seen
            && seen != collider
            && seen.Find<Food>() is { StatusFood: StatusFood.Free or StatusFood.InHand } loose
            ? loose
            : null;
    }

    /// <summary>One press of the pad, dragging the flame towards the middle of the turntable.</summary>
    private void HoldFlameOn(Grill grill, float seconds, Action? beforeLifting = null)
    {
        const float PixelsPerSecond = 400;

        DismissPopups();
        var finger = Screen.Size / 2;
        if (Device.IsMobile)
        {
            Devices.SetPointer(finger = FreeSpotOn(Controls.fixedTouchFieldGrill));
        }

        Devices.SetKey(Key.MouseLeft, true);
        for (var frame = 0; frame < FramesIn(seconds) && grill.IsGrilling && !FreesPointer.Any; frame++)
        {
            var miss = grill._objRotate.Position + Vector3.Up * .2f - grill._itemFlameThrower.Transform.Position;
            var drag = new Vector2(miss.Z, miss.Y) * (PixelsPerSecond * session.FrameSeconds);
            if (Device.IsMobile)
            {
                Devices.SetPointer(finger += drag);
            }
            else
            {
                Devices.AddMouseMotion(drag);
            }

            session.Step();
        }

        beforeLifting?.Invoke();
        Devices.SetKey(Key.MouseLeft, false);
        session.Step();
    }

    /// <summary>Food that was cooked and put back in its tray stays cooked, and will not do for a raw one.</summary>
    private void DiscardLeftovers(ConsumableId item)
    {
        GoToKitchen();
        while (FoodInTray(item) is Ingredient { StatusCook: not StatusCooking.UnCooking } leftover)
        {
            PickUp(leftover);
            Drop();
        }
    }

    private void Drop()
    {
        LookAt(Position + Vector3.Right * 2);
        Throw();
    }
}
