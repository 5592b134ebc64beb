/*
 * Settles a visit on entry: it works out the amount, credits it at once, shows it over the counter
 * and draws for a bonus tip. The exit puts out the particle blast, asks for an ad break and adds
 * the visit's points towards the next special guest. Satisfaction feeds both the tip and those
 * points, so changing it alters two rewards.
 */
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>A customer pays, in coins or, as a special guest, in gems, and now and then tips a gem or two.</summary>
public sealed class CustomerPayingState(CustomerAIComponent owner) : CustomerBaseState(owner, exitTime: 2)
{
    private const float MascotFactor = 1.2f;
    private const float SecondSoundDelay = .5f;
    private const float LabelScale = .5f;
    private const float LabelTime = 1;

    private static readonly int s_particleGoldCoinBlastHash = ParticlesController.GetHash("GoldCoinBlast");
    private static readonly int s_particleGemBlastHash = ParticlesController.GetHash("GemBlast");

    private ParticleCase? _particleBlast;

    private bool IsSpecial => AIComponent.CustomerType == CustomerType.Special;

    /// <summary>The gems of a tip, and also the points that the visit adds towards the next special guest.</summary>
    private int Satisfaction => OrderComponent.IsOrderCorrect ? 2 : 1;

    protected override void OnEnter()
    {
        base.OnEnter();
        ActOutPaying();

        var price = IsSpecial ? CustomerAIComponent.SpecialGuestGems : OrderComponent.AmountPayable;
        // The factor is applied before rounding, and halves go to the even number: with a mascot,
        // a price of 12 gives 14.4 and pays 14, while 13 gives 15.6 and pays 16.
        var amount = (int)MathF.Round((GameplayManager.IsMascot ? MascotFactor : 1) * price, MidpointRounding.ToEven);
        CustomerAnalytics.Paid(OrderComponent.CurrentOrder.Name, OrderComponent.IsOrderCorrect);
        ShowAmount(amount);
        CurrenciesAPI.Instance.Add(IsSpecial ? CurrencyType.Hard_Currency : CurrencyType.Soft_Currency, amount);
        DrawBonusGems();
    }

    protected override void OnExit()
    {
        _particleBlast?.OnDisable();
        MonetizeManager.Instance.ShowUIAdsBreak(() => { });
        CustomerBlackboard.Instance.SpecialAvailable += Satisfaction;
    }

    private void ActOutPaying()
    {
        if (FeedbackComponent.ReactionType == CustomerReactionType.Angry)
        {
            AnimationComponent.Play(AnimationConstants.IDLE_ANGRY);
        }
        else
        {
            PlayIdle();
        }

        _particleBlast = ParticlesController
            .PlayParticle(IsSpecial ? s_particleGemBlastHash : s_particleGoldCoinBlastHash)
            ?.SetPosition(OverCounter(height: 4, reach: 2));
        AudioManager.Play(SOUND_COLLECT_MONEY);
        // Nothing cancels this delay, so the second sound still plays if the state ends first.
        Tweens.AfterUnscaled(SecondSoundDelay, () => AudioManager.Play(SOUND_COLLECT_MONEY_2));
    }

    private void ShowAmount(int amount)
    {
        // The label is only for show: when the pool has none to lend, the amount is still
        // credited.
        if (WorldUICurrencyPool.Instance.RentWorldUICurrency().TryValue(out var label))
        {
            label.Transform.Position = OverCounter(height: 2, reach: 1);
            label.Transform.LocalScale = new Vector3(LabelScale);
            label.Initialize(new(amount, CurrencyOperations.Add), LabelTime);
        }
    }

    private void DrawBonusGems()
    {
        // The first tip is the likeliest, and from the third on the threshold stays at 10.
        var threshold = PlayerPrefsSave.TotalBonusGem switch
        {
            0 => 20,
            1 => 15,
            _ => 10,
        };
        // The threshold itself wins too, so a roll of 20 still earns the first tip.
        if (Rng.Range(0, 100) <= threshold)
        {
            CurrenciesAPI.Instance.Add(CurrencyType.Hard_Currency, Satisfaction);
            GameViewsManager.GetView<UIMainView>().ShowFxAddCurrency(Satisfaction, CurrencyType.Hard_Currency);
            // Counts tips, not gems: a tip of 2 gems raises it by 1.
            PlayerPrefsSave.TotalBonusGem++;
        }
    }

    /// <summary>
    /// Height replaces the customer's own Y, while reach is taken off its Z.
    /// </summary>
    private Vector3 OverCounter(float height, float reach) => new(Position.X, height, Position.Z - reach);
}
