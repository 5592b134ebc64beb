using System.Runtime.InteropServices;
using Pylon.Analytics.Runtime;

namespace Pylon.Extensions.Backend;

/// <summary>The logger that turns the package's records into events of the analytics service, in lower case.</summary>
public sealed partial class BackendService : BaseServiceLogger
{
    private readonly List<EventParameter> _parameters = [];

    public Action? OnInitialized { get; set; }

    private static IAnalyticsBackend Backend => OutsideServices.Current.Analytics;

    public override async Task Initialize()
    {
        if (!await Continuation(Backend.CheckDependenciesAsync()))
        {
            throw new InvalidOperationException("Could not resolve all analytics backend dependencies");
        }

        OnInitialized?.Invoke();
    }

    public override async Task<ExtraParam> GetInstallId() =>
        new("installation_id", await Backend.GetInstallationIdAsync());

    public override void SetUserId(string userId) => Backend.SetUserId(userId);

    public override void SubscribeUserProperties((string Key, string Value) property) =>
        Backend.SetUserProperty(Lower(property.Key), Lower(property.Value));

    public override void SubscribeCustom(CustomParam custom) => Send(Lower(custom.EventName), [], custom.Body);

    public override void SubscribeProgress(ProgressParam progress, List<ExtraParam>? extras)
    {
        EventParameter[] level = [new(ParamName.LEVEL, progress.Level), Text(ParamName.MODE_PLAY, progress.GameMode)];
        EventParameter[] used =
        [
            new(ParamName.LIVES_USED, progress.LivesUsed),
            new(ParamName.HINTS_USED, progress.HintUsed),
            new(ParamName.MOVES_USED, progress.MoveUsed),
        ];
        var played = new EventParameter(ParamName.TIME_PLAY, progress.Duration);
        switch (progress.Status)
        {
            case StatusType.Lose or StatusType.Quit:
                var reason = Text(ParamName.REASON, progress.StatusNote);
                Send(EventName.LEVEL_LOSE, [.. used, reason, played, .. level], extras);
                break;
            case StatusType.Win:
                Send(EventName.LEVEL_WIN, [.. used, played, .. level], extras);
                break;
            case StatusType.Start:
                Send(EventName.LEVEL_START, level, extras);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(progress.Status));
        }
    }

    public override void SubscribeResource(ResourceParam resource, List<ExtraParam>? extras) => Send(
        EventName.GetCurrencyEventName(resource.FlowType),
        [
            Text(ParamName.POSITION, resource.Position),
            new(ParamName.VOLUME, resource.Amount),
            Text(ParamName.CURRENCY, resource.Currency),
            new(ParamName.TOTAL, resource.Total),
        ],
        extras);

    public override void SubscribeItem(ItemParam item, List<ExtraParam>? extras) => Send(
        EventName.GetItemEventName(item.FlowType),
        [
            Text(ParamName.ITEM_ID, item.Name),
            new(ParamName.VOLUME, item.Amount),
            Text(ParamName.POSITION, item.Position),
            new(ParamName.TOTAL, item.Total),
        ],
        extras);

    public override void SubscribeTutorial(TutorialParam tutorial, List<ExtraParam>? extras)
    {
        var id = Text(ParamName.TUT_ID, tutorial.Id);
        switch (tutorial.ActionType)
        {
            case TutorialActionType.Complete:
                Send(EventName.TUTORIAL_COMPLETE, [new(ParamName.TIME, tutorial.Duration.TotalSeconds), id], extras);
                break;
            case TutorialActionType.Start:
                Send(EventName.TUTORIAL_START, [id], extras);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(tutorial.ActionType));
        }
    }

    public override void SubscribeShop(ShopParam shop, List<ExtraParam>? extras)
    {
        EventParameter[] item = [new(ParamName.ITEM_PRICE, shop.ItemPrice), Text(ParamName.ITEM_ID, shop.ItemId)];
        (string Name, EventParameter[] Details) report = shop.ActionType switch
        {
            ShopActionType.Open => (EventName.SHOP_OPEN, [Text(ParamName.ENTRY_POINT, shop.EntryPoint)]),
            ShopActionType.View => (EventName.SHOP_VIEW_ITEM, item),
            ShopActionType.Close => (EventName.SHOP_CLOSE,
                [Text(ParamName.CLOSE_REASON, shop.CloseReason), new(ParamName.TIME, shop.ShowTime.TotalSeconds)]),
            ShopActionType.Purchase => (EventName.SHOP_PURCHASE, item),
            _ => throw new ArgumentOutOfRangeException(nameof(shop.ActionType)),
        };
        Send(report.Name, [Text(ParamName.SHOP_ID, shop.ShopId), .. report.Details], extras);
    }

    private static async Task<bool> Continuation(Task<DependencyStatus> check) =>
        await check == DependencyStatus.Available;

    private static string Lower(string? text) => text?.ToLowerInvariant() ?? "";

    private static EventParameter Text(string name, string? value) => new(name, Lower(value));

    private void Send(string eventName, ReadOnlySpan<EventParameter> parameters, List<ExtraParam>? extras)
    {
        _parameters.Clear();
        _parameters.AddRange(parameters);
        AddFromExtra(extras);
        SendParameters(eventName);
    }

    private void SendParameters(string eventName) =>
        Backend.LogEvent(eventName, CollectionsMarshal.AsSpan(_parameters));

    private void AddFromExtra(List<ExtraParam>? extras)
    {
        foreach (var extra in extras ?? [])
        {
            var name = Lower(extra.ParamName);
            switch (extra.ParamType)
            {
                case ExtraParamType.String:
                    _parameters.Add(Text(name, extra.StringValue));
                    break;
                case ExtraParamType.Number:
                    _parameters.Add(new(name, extra.LongValue));
                    break;
                case ExtraParamType.Double:
                    _parameters.Add(new(name, extra.DoubleValue));
                    break;
            }
        }
    }
}
