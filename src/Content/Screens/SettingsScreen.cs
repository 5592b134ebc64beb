/*
 * Builds the settings popup, with its two switches, and the developer panel to the right of it.
 * Build makes one UISetting, and the helpers write the buttons, marks and dropdowns into its
 * fields, either directly or through out parameters. The same page transition goes to the view and
 * to the popup, so both must keep using that one instance. Dropdown is the most involved part, as
 * its component needs its list and caption before the element that carries them exists.
 */
namespace SizzleStreet.Content.Screens;

/// <summary>The settings popup, and the developer panel that ten taps on the version number unfold beside it.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// Shared by the buttons and dropdowns; in a panel 390 wide it leaves 30 units on either side.
    /// </summary>
    private const float ControlWidth = 330;

    private static readonly Template<Button> s_option = new("Option", () =>
        Ui.Pressable("Option", Art.Rounded, 270, 52).Tinted(Theme.Card).Holding(Ui.Print("", 26, 250)));

    public static SceneObject Build()
    {
        var view = new UISetting { _monoPageTransition = new MonoPageTransitionDirector() };
        var window = Ui.Window("Settings", 720, 660).Holding(
            Switch("Sound", Art.Sound, out view._btnSound, out view._iconStatusSound).At(y: 124),
            Switch("Music", Art.Music, out view._btnMusic, out view._iconStatusMusic).At(y: -18),
            Ui.Button("OK", Art.Check, Theme.Plain, 300).At(y: -172).Its(out view._btnOK),
            Ui.Pressable("Version", null, 420, 48).At(y: -268).Its(out view._btnCheatGame)
                .Holding(Ui.Print($"Sizzle Street {Device.Version}", 24, 420).Tinted(Palette.Wood)),
            DeveloperPanel(view).At(586, 0));
        return Ui.Popup(view, window, view._monoPageTransition);
    }

    private static SceneObject Switch(string name, Sprite icon, out Button button, out SceneObject[] marks)
    {
        // The order is part of the result: ON is at index 0 and OFF at 1. Both fill the same
        // track, so only one should show at a time.
        marks = [Mark("ON", Theme.Go, 1), Mark("OFF", Theme.Spent, -1)];
        return Ui.Well(620, 126).Named(name).Holding(
            Ui.Icon(icon, 88).Pin(Anchor.Left, 72),
            Ui.Print(name, 46, 220, TextAlignment.Left).At(-56),
            Ui.Pressable($"{name} switch", Art.Track, 210, 84).Pin(Anchor.Right, -130).Its(out button).Holding(marks));

        // The side puts the knob at one end and the caption at the other: ON (1) has its knob at
        // 64 and its text at -38, and OFF (-1) is the mirror image.
        static SceneObject Mark(string caption, Color color, float side) =>
            Ui.Picture(Art.Juice(color)).Fill(8).Named(caption).Holding(
                Ui.Text(caption, 34, 100).At(-side * 38, 2),
                Ui.Picture(Art.Disc(Theme.Paper), 96, 96).At(side * 64));
    }

    /// <summary>The upper dropdown comes last, so that its list unfolds over the lower one.</summary>
    private static SceneObject DeveloperPanel(UISetting view) =>
        Ui.Panel(390, 660, Theme.Card).Named("Developer").As(out view._developerPanel).Holding(
            Ui.Text("Developer", 42, ControlWidth).At(y: 274),
            Control("Add item", Theme.Go).At(y: 14).Its(out view._btnAddItem),
            Control("Unlock all food", Theme.Plain).At(y: -82).Its(out view._btnUnlockAllFood),
            Control("Unlock all orders", Theme.Plain).At(y: -168).Its(out view._btnUnlockAllOrder),
            Control("Hide interface", Theme.Stop).At(y: -254).Its(out view._btnHideAllView),
            Dropdown("Item", 380).At(y: 104).Its(out view._dropdownId),
            Dropdown("Kind", 200).At(y: 186).Its(out view._dropdownType));

    private static SceneObject Control(string caption, Color color) =>
        Ui.Button(caption, null, color, ControlWidth, 80);

    /// <summary>
    /// The open list hangs from the face's bottom edge and overlaps it by 2 units, whatever its
    /// height: for 380 the panel is 392 high with its centre 194 below the edge, so its top is at
    /// 196 - 194 = 2.
    /// </summary>
    private static SceneObject Dropdown(string name, float listHeight)
    {
        var rows = FlowLayout.Column(6) with { FitsHeight = true };
        var list = Ui.List(ControlWidth - 16, listHeight - 16, rows, out var view);
        var dropdown = new Dropdown
        {
            List = Ui.Panel(ControlWidth + 4, listHeight + 12, Theme.Well).Solid()
                .Pin(Anchor.Bottom, y: -listHeight / 2 - 4).Holding(list.At(y: 4)),
            Caption = Ui.Print("", 30, 230, TextAlignment.Left).Get<Label>(),
            Rows = view.Content,
            RowTemplate = s_option,
        };
        // The caption and the list join the tree only here, though the component already refers to
        // them. The list comes last to unfold over the face.
        return Ui.Picture(Art.Raised(Theme.Well), ControlWidth, 78).Named(name).Solid().With(dropdown).Holding(
            dropdown.Caption.SceneObject.At(-22, Ui.Lift),
            Ui.Icon(Art.Chevron, 40).Pin(Anchor.Right, -42, Ui.Lift),
            dropdown.List);
    }
}
