/*
 * Checks the settings view: its sound and music switches, its lock during the first lessons, and
 * the developer mode behind hidden taps. Tests open it from the HUD's button, act through the bot
 * and read the view, the saved values or the audio volumes. Restart shows which changes were
 * saved. Choose drives the dropdowns as a player would, by pointer and wheel.
 */
namespace SizzleStreet.Game.Tests.Views;

public sealed class SettingsTests : ViewTest
{
    /// <summary>
    /// Looked up at each use, so that after Restart it gives the view of the new run, not the old
    /// one.
    /// </summary>
    private static UISetting Settings => View<UISetting>();

    /// <summary>
    /// Each case names the switches that stay on: (true, false) turns the music off and leaves the
    /// sound.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_switch_that_was_turned_off_is_still_off_after_a_restart(bool sound, bool music)
    {
        Play();
        Open<UISetting>(Hud._btnSetting);

        Bot.Click(sound ? Settings._btnMusic : Settings._btnSound);
        Restart();

        Assert.Equal([sound, !sound], Settings._iconStatusSound.Select(mark => mark.ActiveSelf));
        Assert.Equal([music, !music], Settings._iconStatusMusic.Select(mark => mark.ActiveSelf));
        var audio = AudioManager.Instance.AudioContext;
        Assert.Equal((sound, music), (audio.SoundVolume > 0, audio.MusicVolume > 0));
    }

    [Fact]
    public void The_settings_stay_shut_during_the_first_lessons()
    {
        Play(() => PlayerPrefsSave.TutorialStep = 0);

        Bot.Click(Hud._btnSetting);

        Assert.False(Settings.IsRunning);
        Assert.Equal(GameConstants.NOTIFICATION_TUTORIAL_NOT_COMPLETE, LastToast);
    }

    [Fact]
    public void Only_the_last_of_the_hidden_taps_switches_developer_mode_on_for_good()
    {
        Play();
        var coins = Coins;
        // Clicked before developer mode is on, this must pay nothing; the coins are compared after
        // the taps.
        Bot.Click(Hud._btnCheatCoin);
        Open<UISetting>(Hud._btnSetting);
        for (var tap = 0; tap < UISetting.UnlockTaps; tap++)
        {
            // Checked before each tap, the last included, so unlocking even one tap early fails.
            Assert.False(Settings._btnAddItem.IsReachable);
            Bot.Click(Settings._btnCheatGame);
        }

        Assert.Equal(("Cheat Game enabled", coins), (LastToast, Coins));
        Restart();

        Assert.True(Open<UISetting>(Hud._btnSetting)._btnAddItem.IsReachable);
    }

    [Fact]
    public void Every_developer_control_works()
    {
        Play(() =>
        {
            PlayerPrefsSave.CheatGame = true;
            Saves.Trays(0);
        });
        var (coins, gems) = (Coins, Gems);
        Bot.Click(Hud._btnCheatCoin);
        Bot.Click(Hud._btnCheatGem);
        Assert.Equal((coins + 1_000_000, gems + 1_000_000), (Coins, Gems));

        Open<UISetting>(Hud._btnSetting);
        Bot.Click(Settings._btnUnlockAllFood);
        Bot.Click(Settings._btnUnlockAllOrder);
        Assert.All(Enum.GetNames<ConsumableId>(), item => Assert.True(PlayerPrefsSave.IsUnlockItem(item)));
        Assert.Equal((true, false), (PlayerPrefsSave.IsUnlockOrder(99, 0), PlayerPrefsSave.IsUnlockOrder(99, 1)));

        Choose(Settings._dropdownType, nameof(ConsumableKind.Ingredient));
        Choose(Settings._dropdownId, nameof(ConsumableId.Tomato));
        Bot.Click(Settings._btnAddItem);
        Bot.WaitUntil(() => Bot.StockOf(ConsumableId.Tomato) == 10, "ten tomatoes in their tray");

        Bot.Click(Settings._btnHideAllView);
        Assert.Equal(0, GameViewsManager.Instance._canvasGroup.Alpha);
        // The button must still take a click while the views are invisible, or they could not be
        // brought back.
        Bot.Click(Settings._btnHideAllView);
        Assert.Equal(1, GameViewsManager.Instance._canvasGroup.Alpha);
    }

    private void Choose(Dropdown dropdown, string option)
    {
        Bot.ClickAt(dropdown.Rect.ScreenCenter);
        var row = dropdown.Rows.FindAllInChildren<Label>().Single(label => label.Text == option)
            .FindInParents<Button>()!;
        // The pointer has to be over the list for the wheel to scroll it. Each notch is followed
        // by a wait, and after 40 the loop gives up, so an unreachable row fails below instead of
        // hanging.
        Bot.Session.World.Get<InputDevices>().SetPointer(dropdown.List.Get<RectTransform>().ScreenCenter);
        for (var notch = 0; notch < 40 && !row.IsReachable; notch++)
        {
            Bot.Session.World.Get<InputDevices>().SetAnalog(Analog.Wheel, -1);
            Bot.Wait(.8f);
        }

        Bot.Click(row);
        Assert.Equal((option, false), (dropdown.Caption.Text, dropdown.List.ActiveSelf));
    }
}
