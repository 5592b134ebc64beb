namespace SizzleStreet.Game.Tests.Views;

public sealed class LessonOverlayTests : ViewTest
{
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
