using SizzleStreet.Playtest.Bots;
using Layout = SizzleStreet.Content.Places.Layout;
using Skull = SizzleStreet.Content.Characters.Skull;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class BubblesScenario : Scenario
{
    public override string Description =>
        "Four customers' order bubbles, from the cook's place, looking down to the trays and along them, on narrow, wide "
        + "and upright screens.";

    public override IEnumerable<SessionOptions> TestRuns =>
    [
        new(), new() { ScreenSize = new(960, 720) }, new() { ScreenSize = new(1680, 720) },
        new() { ScreenSize = new(720, 1280) }, new() { ScreenSize = new(600, 800) },
    ];

    public override string Play(SessionOptions options)
    {
        FromTheMorningSpot(options);
        using var session = new Session(options, () =>
        {
            Saves.AfterTutorial();
            Saves.Levels(counter: 2, decoration: 1);
            Saves.OnlyOrders(2, 7, 10, 14);
        });
        var bot = new Bot(session);
        bot.WaitForPlay();
        bot.GoToKitchen();
        bot.IdleUntil(() => Diner.Waiting.Count() == 4, "four customers", 60);
        var heads = Diner.Waiting.Aggregate(Vector3.Zero, (sum, diner) => sum + diner.Position) / 4;
        bot.LookAt(heads + Vector3.Up * 2.6f);
        bot.Wait(1);
        session.Shot("bubbles-from-the-cook");
        CheckCards(bot, "from the cook's place");
        CheckFaces("from the cook's place");

        // Looking down to the trays, the heads rise to the top of the view, and the bubbles must make way for the HUD
        // without hiding the trays: from the cook's place, and up against the counter.
        LookDown(bot, session, heads, "from the cook's place");
        bot.Charge(new Vector3(heads.X, 0, Layout.CookPlace.Position.Z), .6f);
        LookDown(bot, session, heads, "against the counter", withToasts: true);
        FromTheSide(bot, session);
        LookAlongTheCounter(bot, session);
        return $"Four bubbles clear of each other and of the HUD at {options.ScreenSize.X}x{options.ScreenSize.Y}.";
    }

    /// <summary>
    /// A day begins inside the door, from where a new player's two waiting customers stand one behind the other, and
    /// their bubbles with them.
    /// </summary>
    private static void FromTheMorningSpot(SessionOptions options)
    {
        using var session = new Session(options, Saves.AfterTutorial);
        var bot = new Bot(session);
        bot.WaitForPlay();
        bot.IdleUntil(() => Diner.Waiting.Count() == 2, "two customers", 90);
        bot.Wait(1);
        session.Shot("bubbles-from-the-morning-spot");
        CheckCards(bot, "from the morning spot");
        var heads = Diner.Waiting.Aggregate(Vector3.Zero, (sum, diner) => sum + diner.Position) / 2;
        bot.LookAt(heads + Vector3.Up * 2.6f);
        bot.Wait(1);
        session.Shot("bubbles-from-the-morning-spot-looking-at-them");
        CheckCards(bot, "from the morning spot, looking at them");
    }

    /// <summary>
    /// Up against the counter the bubbles climb over their customers' faces, into the toast's band: with toasts, every
    /// other step, they must keep below the toast all the same.
    /// </summary>
    private static void LookDown(Bot bot, Session session, Vector3 heads, string where, bool withToasts = false)
    {
        var trays = Vector3.Lerp(bot.Position, heads, .5f) with { Y = .8f };
        const int Steps = 6;
        for (var step = 0; step <= Steps; step++)
        {
            bot.LookAt(Vector3.Lerp(heads + Vector3.Up * 2.6f, trays, (float)step / Steps));
            var isToasted = withToasts && step % 2 == 1;
            if (isToasted)
            {
                Toast.Show(GameConstants.NOTIFICATION_FOOD_NOT_AVAILABLE);
            }

            bot.Wait(1);
            var at = $"{where}, looking down, step {step}{(isToasted ? ", with a toast" : "")}";
            session.Shot(at.Replace("'", "").Replace(",", "").Replace(' ', '-'));
            CheckCards(bot, at);
            CheckWorkspace(bot, at);
        }
    }

    /// <summary>
    /// From back and to the side of the cook's place, the counter's edge runs aslant across the view, and a bubble that
    /// hangs beneath it must do so where the bubble is drawn, not in front of its customer.
    /// </summary>
    private static void FromTheSide(Bot bot, Session session)
    {
        var cook = Layout.CookPlace.Position;
        bot.WalkTo(new Vector3(cook.X - 4, 0, cook.Z - .2f));
        bot.LookAt(new Vector3(cook.X + 1, Layout.CounterHeight - .3f, Layout.Counter.Min.Z + .5f));
        bot.Wait(1);
        session.Shot("from-the-side");
        CheckWorkspace(bot, "from the side");
    }

    /// <summary>
    /// Close by the end of the near row, looking down along it at its last tray, the bubbles are brought into view from
    /// the side: none may come down over the food aimed at, nor over the tags of the near row.
    /// </summary>
    private static void LookAlongTheCounter(Bot bot, Session session)
    {
        var trays = MapManager.Instance.GetCurrentMap().foodCounter._foodTrays
            .Where(tray => tray.Transform.Position.X < Layout.IngredientTrays.Max(spot => spot.Position.X) + .1f)
            .Select(tray =>
                (Tray: tray, Food: tray.FindAllInChildren<Food>().FirstOrDefault(food => food.EnableCollider)))
            .Where(tray => tray.Food is not null)
            .ToList();
        var nearRow = trays.Min(tray => tray.Tray.Transform.Position.Z);
        var last = trays.Where(tray => tray.Tray.Transform.Position.Z < nearRow + .2f)
            .MaxBy(tray => tray.Tray.Transform.Position.X);
        bot.Charge(new Vector3(last.Tray.Transform.Position.X + 1, 0, Layout.Counter.Min.Z), 2);
        bot.AimAt(last.Food!);
        bot.Wait(1);
        session.Shot("along-the-counter");
        var cards = Diner.Waiting.Select(CardOnScreen).ToList();
        Check.That(
            !cards.Any(card => Overlap(card, (new Vector2(.5f), new Vector2(.5f)))),
            $"no bubble lies over the aim along the counter: {string.Join(", ", cards)}");
        CheckWorkspace(bot, "along the counter", trays.Where(tray => tray.Tray.Transform.Position.Z < nearRow + .2f)
            .Select(tray => tray.Tray));
    }

    private static void CheckCards(Bot bot, string where)
    {
        var size = Screen.Size;
        var hud = bot.View<UIMainView>();
        var toast = bot.View<UINotificationView>().canvasGroup;
        Rect[] row =
        [
            hud._softCurrencyPanel.Get<RectTransform>().ScreenRect, hud._hardCurrencyPanel.Get<RectTransform>().ScreenRect,
            hud._btnSetting.Rect.ScreenRect, hud._txtDay.Transform.Parent!.Get<RectTransform>().ScreenRect,
            .. toast.Alpha > 0 ? [toast.Transform.GetChild(0).Get<RectTransform>().ScreenRect] : Array.Empty<Rect>(),
        ];
        var ceiling = row.Min(rect => rect.Min.Y) / size.Y;
        var cards = Diner.Waiting.Select(CardOnScreen).ToList();
        Check.That(
            cards.All(card => card is { Min: { X: > 0, Y: > 0 }, Max.X: < 1 } && card.Max.Y < ceiling),
            $"all bubbles are in view and below the HUD and any toast {where}: {string.Join(", ", cards)} under {ceiling}");
        Check.That(
            !cards.Where((card, index) => cards.Skip(index + 1).Any(other => Overlap(card, other))).Any(),
            $"no bubbles overlap {where}: {string.Join(", ", cards)}");
    }

    private static void CheckFaces(string where)
    {
        var cards = Diner.Waiting.Select(CardOnScreen).ToList();
        var faces = Diner.Waiting.Select(FaceOnScreen).ToList();
        Check.That(
            !cards.Any(card => faces.Any(face => Overlap(card, face))),
            $"no bubble covers a face {where}: {string.Join(", ", cards)} over {string.Join(", ", faces)}");
    }

    /// <summary>
    /// The cook picks a tray by its label, which no bubble may hide wherever it is in view, and no bubble may sit under an
    /// action button.
    /// </summary>
    private static void CheckWorkspace(Bot bot, string where, IEnumerable<BaseTray>? trays = null)
    {
        var cards = Diner.Waiting.Select(CardOnScreen).ToList();
        var labels = (trays ?? MapManager.Instance.GetCurrentMap().foodCounter._foodTrays)
            .Select(tray => (tray.Id.SubId, At: Camera.Main!.WorldToViewport(tray.Transform.TransformPoint(LabelOnTray))))
            .Where(label => label.At is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 })
            .ToList();
        var hidden = labels.Where(label => cards.Any(card => Overlap(card, (label.At.XY, label.At.XY)))).ToList();
        Check.That(hidden.Count == 0, $"no bubble hides a tray's label {where}: {string.Join(", ", hidden)}");
        var controls = bot.Controls;
        var buttons = new[] { controls.btnThrow, controls.btnPutOnPlate, controls.btnInteraction }
            .Where(button => button.IsReachable)
            .Select(button => button.Rect.ScreenRect)
            .Select(rect => (rect.Min / Screen.Size, rect.Max / Screen.Size));
        Check.That(
            !cards.Any(card => buttons.Any(button => Overlap(card, button))), $"no bubble is under a button {where}");
    }

    /// <summary>The middle of a tray's label, on the rim that faces the cook.</summary>
    private static readonly Vector3 LabelOnTray = new(0, .1f, Layout.TraySize.Y / 2 + .06f);

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>From the brows to below the mouth, and across the eyes, at the front of the head.</summary>
    private static (Vector2 Min, Vector2 Max) FaceOnScreen(Diner diner)
    {
        const float HalfWidth = Skull.EyeX + Skull.EyeRadius;
        var front = diner.Mind.Transform.TransformPoint(new Vector3(0, 0, Skull.Radii.Z));
        Vector2 Corner(float side, float height) =>
            Camera.Main!.WorldToViewport(front + new Vector3(side * HalfWidth, height, 0)).XY;

        var (low, high) = (Corner(-1, Skull.MouthY - .1f), Corner(1, Skull.BrowY));
        return (Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>The card with its clock, which stands out past its corner.</summary>
    private static (Vector2 Min, Vector2 Max) CardOnScreen(Diner diner)
    {
        var stack = diner.Ticket.OrderUI.MonoOrderFollowStack!;
        var (card, clock) = ((RectTransform)stack.Transform.GetChild(0), (RectTransform)stack._imageOutline.Transform);
        Vector2 Corner(RectTransform rect, float side) =>
            Camera.Main!.WorldToViewport(rect.TransformPoint(new Vector3(rect.SizeDelta * side / 2, 0))).XY;

        return (Vector2.Min(Corner(card, -1), Corner(clock, -1)), Vector2.Max(Corner(card, 1), Corner(clock, 1)));
    }
}
