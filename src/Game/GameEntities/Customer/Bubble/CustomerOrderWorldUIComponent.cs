namespace GameEntities;

/// <summary>
/// A bubble that follows something in the world, faces the camera, and pops in when the camera is near.
/// </summary>
public sealed class CustomerOrderWorldUIComponent : Component
{
    private const float ShowDistance = 15;
    private const float PopTime = .35f;

    /// <summary>
    /// The height in the view, from its bottom, that the top of a bubble stays below: under the HUD's row and the toast's
    /// band beneath it.
    /// </summary>
    internal const float Ceiling = .78f;

    /// <summary>
    /// How high a bubble shrunk over a face may climb all the same, into the toast's band but under the HUD's row, while no
    /// toast shows: the face stays clear.
    /// </summary>
    internal const float HighCeiling = .86f;

    /// <summary>The height in the view that a bubble beneath the ledge stays above: over the plate and the action buttons.</summary>
    internal const float Floor = .36f;

    /// <summary>
    /// The least that a bubble shrinks to over its customer's head. Where it does not fit even so, it goes down beneath the
    /// ledge if there is room, and otherwise covers the face rather than the trays in front of it.
    /// </summary>
    private const float LeastScale = .6f;

    /// <summary>How much more room a bubble beneath the ledge needs to go back up, so that it does not flicker between the two.</summary>
    private const float ScaleToGoBackUp = .15f;

    /// <summary>The share of the view's width that a bubble keeps from its sides, and from another bubble.</summary>
    private const float Margin = .01f;

    /// <summary>
    /// The shape of the widest view that a bubble is brought in from. A narrower window sees less of the counter, and
    /// the orders of the customers beyond its sides wait at its edges instead.
    /// </summary>
    private const float WidestAspect = 16f / 9;

    /// <summary>More bubbles than this in view are laid out in an array of their own, not on the stack.</summary>
    private const int MostInARow = 64;

    /// <summary>The customers' bubbles that are popped in.</summary>
    private static readonly PerGame<List<CustomerOrderWorldUIComponent>> s_shown = new(() => []);

    /// <summary>The bubbles in this frame's row, and their cards as seen: kept, as they are laid out every frame.</summary>
    private static readonly PerGame<List<CustomerOrderWorldUIComponent>> s_row = new(() => []);

    private static readonly PerGame<List<BubbleRow.Card>> s_cards = new(() => []);

    /// <summary>The frame whose bubbles were last laid out in a row.</summary>
    private static readonly PerGame<int> s_laidOut = new(() => -1);

    [Authored] internal CanvasGroup _canvasGroup = null!;
    [Authored] internal Transform _content = null!;

    /// <summary>The height of the brows over the followed object, if it has a face that a lowered bubble keeps off.</summary>
    [Authored] internal float _brows;

    /// <summary>
    /// From the followed object, in the world's axes, the middle of the ledge that a bubble with no room over the face hangs
    /// beneath: the near edge of the counter, below which the cook has nothing to pick.
    /// </summary>
    [Authored] internal Vector3 _ledge;

    /// <summary>The way that the ledge runs, in the world's axes.</summary>
    [Authored] internal Vector3 _ledgeAlong;

    private Transform _parent = null!;
    private Vector3 _defaultPosition;
    private Canvas _canvas = null!;

    /// <summary>Whether the canvas is drawn over the world wherever it is, as a machine's timers are.</summary>
    private bool? _isAlwaysOnTop;
    private UINotificationView? _toast;
    private Vector3? _scale;
    private bool _isBelowLedge;

    /// <summary>The card's size, in canvas units, from the tip of its tail at the middle of its bottom.</summary>
    private Vector2 _cardSize;

    /// <summary>How far, in canvas units, the clock stands out past the card's right side.</summary>
    private float _clockOverhang;

    private bool _canUpdate;
    private bool _isShow;

    /// <summary>The frame in which the bubble was last put over its customer, ready to take its place in the row.</summary>
    private int _placedFrame = -1;

    /// <summary>Raised each time the content pops in.</summary>
    public event Action? OnShow;

    /// <summary>The clock of the order now shown.</summary>
    public MonoOrderFollowStack? MonoOrderFollowStack { get; private set; }

    public void InitializeComponent(Transform parent, Vector3 defaultPosition, bool activate)
    {
        _parent = parent;
        _defaultPosition = defaultPosition;
        _canUpdate = activate;
        _canvasGroup.Alpha = 0;
        _canvas = Get<Canvas>();
        _isAlwaysOnTop ??= _canvas.IsOnTop;
        _scale ??= Transform.LocalScale;
        Transform.Position = defaultPosition;
        if (activate)
        {
            SceneObject.SetActive(true);
        }
    }

    public void UpdateComponent()
    {
        if (!_canUpdate || Camera.Main is not { } camera)
        {
            return;
        }

        Transform.Position = _parent.Position + _defaultPosition;
        Transform.Rotation = camera.Transform.Rotation;
        KeepInView(camera);
        var isNear = Transform.Position.FlatDistanceTo(camera.Transform.Position) <= ShowDistance;
        if (isNear != _isShow)
        {
            ShowContent(isNear);
        }

        Enlist();
    }

    /// <summary>The first bubble to get here in a frame lays out all that were put over their customers in it.</summary>
    protected override void OnLateUpdate()
    {
        if (s_laidOut.Value != Time.Frame && Camera.Main is { } camera)
        {
            s_laidOut.Value = Time.Frame;
            LayOutRow(camera);
        }
    }

    protected override void OnDisabled() => Forget();

    public void SetOrderData(OrderData orderData)
    {
        _canvasGroup.Alpha = 1;
        var card = orderData.OrderUiPrefab.Instantiate(_content);
        MonoOrderFollowStack = card.Find<MonoOrderFollowStack>();
        if (MonoOrderFollowStack is null)
        {
            card.Destroy();
            return;
        }

        var face = (RectTransform)MonoOrderFollowStack.Transform.GetChild(0);
        _cardSize = face.SizeDelta with { Y = face.LocalPosition.Y + face.SizeDelta.Y / 2 };
        var clock = (RectTransform)MonoOrderFollowStack._imageOutline.Transform;
        _clockOverhang = MathF.Max(0, clock.LocalPosition.X + clock.SizeDelta.X / 2 - _cardSize.X / 2);
        MonoOrderFollowStack.Initialize();
    }

    public void EnableOrderUI()
    {
        _canUpdate = true;
        _canvasGroup.Alpha = 1;
        SceneObject.ActivateAsync().Forget();
    }

    public void DisableOrderUI()
    {
        _canUpdate = false;
        _canvasGroup.Alpha = 0;
        SceneObject.SetActive(false);
        if (MonoOrderFollowStack.IsAlive())
        {
            MonoOrderFollowStack.Cleanup();
            MonoOrderFollowStack.SceneObject.Destroy();
        }

        MonoOrderFollowStack = null;
    }

    public void BeginCooldown(float totalWaitingTime)
    {
        Log.Debug($"Begin Cooldown: {MonoOrderFollowStack?.IsAnimationComplete}");
        MonoOrderFollowStack?.BeginCooldown(totalWaitingTime);
    }

    public void TogglePauseTime(bool pause) => MonoOrderFollowStack?.TogglePause(pause);

    public void X2Time(float duration) => MonoOrderFollowStack?.OnX2Time(duration);

    public void SkipTime(float duration, float skipTime) => MonoOrderFollowStack?.OnSkipTime(duration, skipTime);

    /// <summary>
    /// Lowers the bubble in the view as far as it would reach into the HUD, as when the cook looks down from close by,
    /// and brings it in from a side of the view that it would cross, or that its customer stands beyond in a narrow
    /// window. Moved, it would sink into its customer's head and
    /// the counter, so it is then drawn over them. Over a face it sinks no lower than the brows, shrinking to fit, and
    /// then climbing into the toast's band while no toast shows. Where even so it would not fit, it goes down beneath the ledge, or stays
    /// against the top of the view: beneath the chin it would hide the trays that the cook is looking down at.
    /// </summary>
    private void KeepInView(Camera camera)
    {
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        var tip = Transform.Position;
        var seen = camera.WorldToViewport(tip);
        var unit = (_scale ?? Transform.LocalScale).Y;
        var size = _cardSize * unit;
        var height = camera.WorldToViewport(tip + up * size.Y).Y - seen.Y;
        var wholeHalfWidth = camera.WorldToViewport(tip + right * (size.X / 2)).X - seen.X;
        var (scale, bottom) = Fit(camera, seen, height, wholeHalfWidth);
        var halfWidth = wholeHalfWidth * scale;
        var clock = (camera.WorldToViewport(tip + right * (_clockOverhang * unit)).X - seen.X) * scale;
        var over = new Vector2(
            IsWithinReach(camera, seen.X)
                ? MathF.Max(seen.X + halfWidth + clock - (1 - Margin), MathF.Min(seen.X - halfWidth - Margin, 0))
                : 0,
            seen.Y - bottom);
        var isMoved = seen.Z > camera.Near && (over != Vector2.Zero || scale < 1);
        _canvas.IsOnTop = isMoved || _isAlwaysOnTop == true;
        if (_scale is { } natural)
        {
            Transform.LocalScale = natural * (isMoved ? scale : 1);
        }

        if (isMoved)
        {
            var shift = over * 2 * camera.HalfExtent * seen.Z;
            Transform.Position = tip - right * shift.X - up * shift.Y;
        }
    }

    /// <summary>The share of its size that the bubble is drawn at, and the height in the view of its tail's tip.</summary>
    private (float Scale, float Bottom) Fit(Camera camera, Vector3 seen, float height, float halfWidth)
    {
        var bottom = seen.Y;
        if (bottom + height <= Ceiling || _brows == 0)
        {
            SetBelowLedge(false);
            return (1, MathF.Min(bottom, Ceiling - height));
        }

        var brows = camera.WorldToViewport(_parent.Position + Vector3.UnitY * _brows).Y;
        var room = (Ceiling - brows) / height;
        var ledge = MathF.Min(LedgeUnder(camera, seen.X, halfWidth), Ceiling);
        var roomBelow = (ledge - Floor) / height;
        var stickiness = _isBelowLedge ? ScaleToGoBackUp : 0;
        var isOverFace = (HighCeiling - brows) / height < LeastScale + stickiness;
        SetBelowLedge(isOverFace && roomBelow >= LeastScale - stickiness);
        if (_isBelowLedge)
        {
            var below = Math.Clamp(roomBelow, LeastScale, 1);
            return (below, ledge - below * height);
        }

        var scale = Math.Clamp(room, LeastScale, 1);
        var top = Math.Clamp(brows + scale * height, Ceiling, HighestTop());
        return (scale, top - scale * height);
    }

    /// <summary>
    /// How high the top of a bubble over a face may climb: into the toast's band only while no toast shows there, so that
    /// the player can read both. It sinks as the toast fades in, and climbs back as it fades out.
    /// </summary>
    private float HighestTop()
    {
        _toast ??= GameViewsManager.HasInstance ? GameViewsManager.GetView<UINotificationView>() : null;
        if (_toast is null)
        {
            return HighCeiling;
        }

        var (bottom, shown) = _toast.Band;
        var under = bottom - Margin;
        return bottom < Floor ? HighCeiling : Math.Clamp(HighCeiling + (under - HighCeiling) * shown, Ceiling, HighCeiling);
    }

    /// <summary>
    /// The height in the view of the ledge beneath the card, the lowest across its width. Seen aslant, the ledge crosses
    /// the view at a slope, and its point in front of the customer can lie well to the side of the card, and higher.
    /// </summary>
    private float LedgeUnder(Camera camera, float middle, float halfWidth)
    {
        var start = _parent.Position + _ledge;
        var (near, far) = (camera.WorldToViewport(start), camera.WorldToViewport(start + _ledgeAlong));
        if (near.Z <= camera.Near || far.Z <= camera.Near || MathF.Abs(far.X - near.X) < 1e-4f)
        {
            return near.Y;
        }

        // Where the card will be once brought in from a side of the view that it crosses.
        var x = IsWithinReach(camera, middle)
            ? MathF.Max(Margin + halfWidth, MathF.Min(middle, 1 - Margin - halfWidth))
            : middle;
        var slope = (far.Y - near.Y) / (far.X - near.X);
        return near.Y + slope * (x - near.X) - MathF.Abs(slope) * halfWidth;
    }

    /// <summary>
    /// Whether a point at this height in the view, across it, is one that a bubble is brought in from: in view, or where
    /// the widest view would still see it.
    /// </summary>
    private static bool IsWithinReach(Camera camera, float across)
    {
        var reach = .5f * MathF.Max(1, WidestAspect / (camera.HalfExtent.X / camera.HalfExtent.Y));
        return MathF.Abs(across - .5f) < reach;
    }

    /// <summary>Joins the row of bubbles laid out at the end of the frame, if this one shows an order over a face.</summary>
    private void Enlist()
    {
        if (_brows == 0 || !_isShow || _cardSize == Vector2.Zero)
        {
            Forget();
            return;
        }

        var shown = s_shown.Value;
        if (!shown.Contains(this))
        {
            shown.Add(this);
        }

        _placedFrame = Time.Frame;
    }

    /// <summary>
    /// Seen from the side, as from inside the door in the morning, one customer stands behind another and their bubbles
    /// would overlap; in a narrow window the customers at the counter stand wider apart than the view. The bubbles in
    /// view are laid side by side, in their customers' order, the farther ones making way for the nearer, and shrink
    /// alike where they would not fit across.
    /// </summary>
    private static void LayOutRow(Camera camera)
    {
        var (row, cards) = (s_row.Value, s_cards.Value);
        row.Clear();
        cards.Clear();
        foreach (var bubble in s_shown.Value)
        {
            if (bubble._placedFrame == Time.Frame && bubble.OnScreen(camera) is var card
                && card is { Depth: > 0, Middle: > 0 and < 1 } && card.Depth > camera.Near)
            {
                row.Add(bubble);
                cards.Add(card);
            }
        }

        if (row.Count == 0)
        {
            return;
        }

        Span<(float Middle, float Scale)> placed = row.Count <= MostInARow
            ? stackalloc (float, float)[row.Count]
            : new (float, float)[row.Count];
        BubbleRow.Arrange(cards, Margin, placed);
        for (var at = 0; at < row.Count; at++)
        {
            var ((middle, scale), card) = (placed[at], cards[at]);
            var shift = middle - card.Middle;
            if (shift == 0 && scale == 1)
            {
                continue;
            }

            // The card shrinks about its tail's tip, which is left of its middle by half the clock's overhang.
            var transform = row[at].Transform;
            shift += (card.Middle - camera.WorldToViewport(transform.Position).X) * (1 - scale);
            transform.Position += camera.Transform.Right * (shift * 2 * camera.HalfExtent.X * card.Depth);
            transform.LocalScale *= scale;
            row[at]._canvas.IsOnTop = true;
        }
    }

    /// <summary>
    /// The card in the view, from its tail's tip and its size in the world, and how far it is. Its width takes in the
    /// clock, which stands out on the right, so its middle is that much to the right of the tail's.
    /// </summary>
    private BubbleRow.Card OnScreen(Camera camera)
    {
        var (tip, unit, right) = (Transform.Position, Transform.LocalScale.Y, camera.Transform.Right);
        var seen = camera.WorldToViewport(tip);
        var halfWidth = camera.WorldToViewport(tip + right * (_cardSize.X * unit / 2)).X - seen.X;
        var clock = camera.WorldToViewport(tip + right * (_clockOverhang * unit)).X - seen.X;
        var top = camera.WorldToViewport(tip + camera.Transform.Up * _cardSize.Y * unit).Y;
        return new BubbleRow.Card(seen.X + clock / 2, halfWidth + clock / 2, seen.Y, top, seen.Z);
    }

    private void Forget() => s_shown.Value.Remove(this);

    private void SetBelowLedge(bool isBelowLedge)
    {
        if (isBelowLedge != _isBelowLedge)
        {
            _isBelowLedge = isBelowLedge;
            PopIn(delay: 0);
        }
    }

    private void ShowContent(bool show)
    {
        _isShow = show;
        _content.KillTweens();
        if (!show)
        {
            _content.LocalScale = Vector3.Zero;
            return;
        }

        OnShow?.Invoke();
        _canvasGroup.Alpha = 1;
        PopIn(delay: PopTime);
    }

    private void PopIn(float delay)
    {
        if (!_isShow)
        {
            return;
        }

        _content.KillTweens();
        _content.LocalScale = Vector3.Zero;
        _content.TweenScale(1, PopTime).Ease(Ease.OutBack).Delay(delay);
    }
}
