namespace UI;

/// <summary>Tells the player something in a line of text, from anywhere in the game.</summary>
public static class Toast
{
    public static void Show(string message) =>
        GameViewsManager.GetView<UINotificationView>().ShowNotification(message);
}
