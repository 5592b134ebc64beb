/*
 * Checks that lesson cards and the buttons around them keep out of each other's way, once by
 * watching a fresh session frame by frame and once by showing two cards in turn beside the reward
 * buttons.
 */
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.Views;

public sealed class LessonOverlayTests : ViewTest
{
    [Fact]
    public void A_first_play_never_shows_the_menu_buttons_that_its_first_lesson_hides()
    {
        using var session = new Session(new SessionOptions { Fps = 20 });
        var bot = new Bot(session);
        bot.WaitForPlay();
        // Forty steps at 20 frames a second cover two seconds, and a button seen in even one of
        // them fails the test.
        for (var frame = 0; frame < 40; frame++)
        {
            Assert.False(Hud._btnAchievement.SceneObject.ActiveInHierarchy, $"the missions button, frame {frame}");
            Assert.False(Hud._btnUpgrade.Rect.ScreenRect.Overlaps(Screen.SafeArea), $"the upgrade button, frame {frame}");
            session.Step();
        }

        // Shows that the lesson was really up, so the buttons were not missing for some other
        // reason.
        Assert.True(View<UITutorial>()._objTutorialViewCamera.ActiveInHierarchy);
    }

    [Fact]
    public void TheRewardButtonsStayClearOfTheLookingAndWalkingCards()
    {
        Play();
        var (controls, lessons) = (View<UIInputView>(), View<UITutorial>());
        controls.SetActiveButtonReward(true);
        (SceneObject Card, Action Show)[] hints =
        [
            (lessons._objTutorialViewCamera, lessons.ShowTutorialCameraMovement),
            (lessons._objTutorialControlMovement, lessons.ShowTutorialControlMovement),
        ];
        foreach (var (card, show) in hints)
        {
            show();
            Bot.Wait(1);
            foreach (var button in new[] { controls.btnReward, controls.btnReward2 })
            {
                Assert.False(
                    card.Get<RectTransform>().ScreenRect.Overlaps(button.Rect.ScreenRect),
                    $"{card.Name} covers {button.Name}");
            }
        }
    }
}
