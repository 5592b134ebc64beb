/*
 * Reports spins and popups as custom events built from two small shared lists. The two spin events
 * differ only in name, and a popup click adds the click position. Nothing links a start to its
 * result or a show to its click, so the caller must pass the same values to both.
 */
namespace Pylon.Analytics.Runtime.Helpers;

/// <summary>Reports lucky spins and popups.</summary>
public static class LiveOpHelper
{
    public static void LogLuckySpinStart(this AnalyticService service, string location, string type) =>
        service.LogCustomEvent(EventName.SPIN_START, Spin(location, type));

    public static void LogLuckySpinResult(this AnalyticService service, string location, string type) =>
        service.LogCustomEvent(EventName.SPIN_RESULT, Spin(location, type));

    public static void LogPopupShow(this AnalyticService service, string location, string popupId) =>
        service.LogCustomEvent(EventName.POPUP_SHOW, Popup(location, popupId));

    public static void LogPopupClick(
        this AnalyticService service, string location, string popupId, string clickPosition) =>
        service.LogCustomEvent(
            EventName.POPUP_CLICK,
            [.. Popup(location, popupId), new(ParamName.CLICK_POSITION, clickPosition)]);

    /// <summary>
    /// Both spin events use this list, so a parameter added here reaches both.
    /// </summary>
    private static List<ExtraParam> Spin(string location, string type) =>
        [new(ParamName.LOCATION, location), new(ParamName.TYPE, type)];

    private static List<ExtraParam> Popup(string location, string popupId) =>
        [new(ParamName.LOCATION, location), new(ParamName.POPUP_ID, popupId)];
}
