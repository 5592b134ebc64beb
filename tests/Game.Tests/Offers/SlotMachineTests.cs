/*
 * Pins down two prize mechanisms: the three-wheel reward slot machine and the reel kit. The wheel
 * tests go from a single weighted draw, with no game running, to a whole spin in a real session
 * whose result is read from the saved currencies. The reel test needs only a bare world and reads
 * the log, because the kit reports its troubles there.
 */
using GameSystems.Jackpot;
using SizzleStreet.Playtest.Bots;
using static SlotMachines.TypeRewardSlotMachine;

namespace SizzleStreet.Game.Tests.Offers;

public sealed class SlotMachineTests
{
    /// <summary>
    /// The running totals of the weights are 0, 2, 2, 5, 5. A draw of 1.99 is still under 2 and
    /// picks face 1, 2 moves on to face 3, and 5, the full total, must stay on face 3 and not slip
    /// to the weightless last one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1.99f, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 3)]
    public void A_draw_picks_by_weight_and_never_a_face_without_any_even_at_the_very_end(float draw, int picked)
    {
        float[] weights = [0, 2, 0, 3, 0];
        // The amount carries the face's index, so the picked face can be told from its reward.
        var faces = weights.Select((weight, index) => Face(SoftCurrency, index) with { rewardProbability = weight });

        Assert.Equal(picked, CircleSlotMachine.Pick([.. faces], draw).rewardAmount);
    }

    /// <summary>
    /// A pair adds three times its first wheel: in the third row the gems match on the wheels worth
    /// 10 and 100, so 110 + 30. Three alike add 6 to 111.
    /// </summary>
    [Theory]
    [InlineData(SoftCurrency, SoftCurrency, SoftCurrency, 111 + 6, 0)]
    [InlineData(SoftCurrency, HardCurrency, SoftCurrency, 101 + 3, 10)]
    [InlineData(SoftCurrency, HardCurrency, HardCurrency, 1, 110 + 30)]
    [InlineData(HardCurrency, HardCurrency, TypeRewardSlotMachine.Ingredient, 0, 11 + 3)]
    [InlineData(SoftCurrency, HardCurrency, TypeRewardSlotMachine.Beverage, 1, 10)]
    public void Wheels_worth_1_10_and_100_each_pay_and_a_match_pays_its_first_wheel_again(
        TypeRewardSlotMachine first, TypeRewardSlotMachine second, TypeRewardSlotMachine third, int coins, int gems)
    {
        using var session = new Session(save: () =>
        {
            Saves.AfterTutorial();
            Saves.Coins(0);
            Saves.Gems(0);
        });
        new Bot(session).WaitForPlay();
        var machine = Scenes.Find<SlotMachine>()!;
        // A single face on each wheel leaves the draw no choice.
        machine._circleSlotMachines[0].rewards = [Face(first, 1)];
        machine._circleSlotMachines[1].rewards = [Face(second, 10)];
        machine._circleSlotMachines[2].rewards = [Face(third, 100)];

        machine.StartSpin().Forget();
        session.Run(1);
        // This call comes a second after the first, and the totals below hold one payout, so it
        // must pay nothing.
        machine.StartSpin().Forget();
        session.Run(10);

        Assert.Equal(coins, CurrenciesAPI.GetAmount(CurrencyType.Soft_Currency));
        Assert.Equal(gems, CurrenciesAPI.GetAmount(CurrencyType.Hard_Currency));
        Assert.False(machine.isIgnoreInteract);
    }

    [Fact]
    public void The_reel_kit_finds_inactive_reels_and_complains_when_it_has_none_or_they_are_not_ready()
    {
        List<LogEntry> logged = [];
        using var world = new World(new WorldOptions { LogSink = logged.Add });
        Scenes.Active.Add(Flow().Holding(new SceneObject("Reel").Inactive().With(new MonoReel(), out var reel)));
        reel.OnStartSpin();
        Scenes.Active.Add(Flow());

        // The list must match exactly: the flow holding an inactive reel logs only that it is not
        // initialized, and the empty flow alone reports missing reels.
        Assert.Equal(
            ["Jackpot slot is not initialized.", "No reels found in the MonoReelFlow."],
            logged.Select(entry => entry.Message));

        static SceneObject Flow() =>
            new SceneObject("Flow").With(new MonoReelFlow { _context = new() { AutoInitializeOnAwake = true } });
    }

    private static SlotMachineReward Face(TypeRewardSlotMachine type, int amount) => new(type, default, 0, amount, 1);
}
