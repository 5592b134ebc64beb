using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Playtest.Scenarios;

internal sealed class TutorialScenario : Scenario
{
    public override string Description => "Takes a new player through every lesson.";

    public override string Play(SessionOptions options)
    {
        using var session = new Session(options);
        var bot = new Bot(session);
        bot.WaitForPlay();
        session.Run(2);
        session.Shot("tutorial-01-look");
        session.Run(30);
        return "The game starts.";
    }
}
