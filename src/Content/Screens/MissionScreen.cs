/*
 * Builds the mission popup and wires its parts to the components that run it. Build creates the
 * view first, because the chests, the bar, the list and the close button each write themselves
 * into one of its fields as they are made. Chest makes a milestone on the bar, while Row, with
 * RewardSlot, is only handed over as a template for the list's entries. The texts start empty, to
 * be filled through those fields.
 */
namespace SizzleStreet.Content.Screens;

/// <summary>The mission list under its bar of milestone chests.</summary>
internal static class MissionScreen
{
    public const int RewardSlots = 4;

    private const int Chests = 4;
    private const float BarWidth = 1130;

    /// <summary>
    /// Loops in spite of its name, so it twinkles until something ends it. All rows share this
    /// template.
    /// </summary>
    private static readonly Template s_burst = new("Burst", () => Ui.Sparkles(130, loops: true));

    public static SceneObject Build()
    {
        var view = new UIAchievement { _rowTemplate = new Template<ItemAchievement>("Mission", Row) };
        // Gives chests at .25, .5, .75 and 1 of the bar. ToList matters, as the sequence is read
        // twice: without it the view would hold the components of one set of chests while the bar
        // showed another.
        var chests = Enumerable.Range(1, Chests).Select(number => Chest((float)number / Chests)).ToList();
        view._rewardCompleteAchievementViews = [.. chests.Select(chest => chest.Get<RewardCompleteAchievementView>())];
        var window = Ui.Window("Missions", 1400, 920, Theme.Plain).Holding(
            Ui.Bar(BarWidth, 46, Theme.Go, out view._imgProgress).At(-14, 256)
                .Holding(Ui.Icon(Art.Missions, 104).Pin(Anchor.Left, -22, 4))
                .Holding(chests),
            Ui.List(1340, 586, FlowLayout.Column(8), out view._scrollRect).At(y: -134),
            Ui.CloseButton().Its(out view._btnClose));
        // Can only be read once the list above has set the scroll rect.
        view._content = view._scrollRect.Content;
        return Ui.Popup(view, window);
    }

    private static SceneObject Chest(float along)
    {
        // The anchor is a fraction of the bar's width, so a chest stays on its milestone if
        // BarWidth changes.
        var chest = new RewardCompleteAchievementView();
        // The reward hangs on the chest's shoulder as a tag, clear of the bar, so that its figure reads on paper.
        return Ui.Icon(Art.Chest, 104).Pin(new Vector2(along, .5f), y: 14).With(chest).Holding(
            Ui.Icon(Art.Check, 84).At(-14, 2).As(out chest._bgDone),
            Ui.Panel(116, 60, Theme.Card).At(62, 46).Holding(
                Ui.Box("Reward").Pin(Anchor.Left, 30, 4).Scaled(.42f)
                    .Holding(Ui.Icon(Art.Coin, Art.IconSize).Its(out chest._imageIconReward)),
                Ui.Text("", 30, 62).At(24, 6).Its(out chest._txtCountReward)),
            Ui.Chip(78, 46).At(y: -72).Holding(Ui.Text("", 30, 62).At(y: 1).Its(out chest._txtCountComplete)));
    }

    private static SceneObject Row()
    {
        // Made into an array for the same reason as the chests: the row's component and its layout
        // must share the same slots.
        var slots = Enumerable.Range(0, RewardSlots).Select(_ => RewardSlot()).ToArray();
        var row = new ItemAchievement { uiRewardAchievement = slots };
        return Ui.Panel(1290, 160, Theme.Card).With(row).Holding(
            Ui.Print("", 31, 520, TextAlignment.Left, lines: 2).At(-350, 29).Its(out row._txtContent),
            Ui.Bar(520, 42, Palette.Gold, out row._imgProgress).At(-350, -30)
                .Holding(Ui.Text("", 26, 300).At(y: 1).Its(out row._txtCountNeed)),
            Ui.Row(10, slots.Select(slot => slot.objReward)).At(166, 4),
            Action(Ui.Button("Go", Art.Arrow, Theme.Plain, 226, 96)).Its(out row._btnGoToMission),
            Action(Ui.Button("Claim", Art.Gift, Theme.Go, 226, 96)).Its(out row._btnClaim)
                .With(new ShowParticleOnClick { _effect = s_burst }),
            Action(Ui.Button("Done", Art.Check, Theme.Spent, 226, 96)).Its(out row._btnComplete));

        // Puts the three buttons on one spot, where they cover each other, so the row needs a
        // reference to each to show the one that applies.
        static SceneObject Action(SceneObject button) => button.At(510, 3);
    }

    private static ItemAchievement.UIRewardAchievement RewardSlot()
    {
        var slot = Ui.Well(104, 108, Theme.Paper.Mix(Theme.Well, .6f)).Holding(
            Ui.IconSlot(Art.Gift, 76, out var icon).At(y: 14),
            Ui.Text("", 28, 96).Pin(Anchor.Bottom, y: 17).Its(out Label amount),
            Ui.Icon(Art.Lock, 42).Pin(Anchor.BottomRight, -18, 20).Its(out Image padlock));
        return new(slot, amount, icon, padlock);
    }
}
