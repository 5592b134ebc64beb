/*
 * Walks a departing customer out in two legs: a step of 5 units along +Z from where it stands,
 * then on to the leaving position, where it stops the agent and signals the end of the state.
 * Entering also does the bookkeeping of a departure: it counts the customer, picks a walk to fit
 * its reaction or build, and closes or puts off a cooking lesson tied to its order.
 * SetLeavingPosition has to be called before the second leg begins, since OnTick reads the target
 * afresh on each tick.
 */
namespace GameEntities;

/// <summary>A customer steps back from the counter and walks out.</summary>
public sealed class CustomerLeavingStoreState(CustomerAIComponent owner) : CustomerBaseState(owner)
{
    private const float FirstStep = 5;

    private Vector3 _leavingPosition;
    private Vector3 _nodeOne;
    private bool _isMoveToNodeOneComplete;

    public void SetLeavingPosition(Vector3 position) => _leavingPosition = position;

    protected override void OnEnter()
    {
        base.OnEnter();
        CountCustomer();
        AIComponent.Puppet.MappingWeight = 0;
        _nodeOne = Position + Vector3.UnitZ * FirstStep;
        // Without a living animator the first leg counts as done already, and the customer heads
        // straight for the leaving position.
        _isMoveToNodeOneComplete = !AnimationComponent.Animator.IsAlive();
        PlayWalk();
        FinishCookingLessons();
    }

    protected override void OnTick()
    {
        if (!_isMoveToNodeOneComplete)
        {
            // The second leg starts on the tick after the one in which WalkTo reports arrival.
            _isMoveToNodeOneComplete = Agent.WalkTo(_nodeOne);
        }
        else if (Agent.WalkTo(_leavingPosition))
        {
            Agent.IsStopped = true;
            SignalLeave();
        }
    }

    private static void CountCustomer()
    {
        // Raised before it is read, so the customer now leaving is included: with 4 saved, both
        // tests below see 5.
        var count = ++PlayerPrefsSave.COUNT_CUSTOMERS;
        if (TutorialManager.IsTutorialShop && count >= TutorialManager.CustomersBeforeShopLesson)
        {
            TutorialManager.Instance.ShowArrowEnterShop();
        }

        // Applying the counter's level again opens the waiting point that a new player goes without.
        if (count == CustomerBlackboard.CountFirstCustomer)
        {
            var level = PlayerPrefsSave.GetEstablishmentLevelBy(EstablishmentType.Counter);
            EventDispatcher.Instance.PostEvent(
                EventID.UpgradeEstablishmentEvent, new UpgradeEstablishmentMessage(EstablishmentType.Counter, level));
        }
    }

    private void PlayWalk()
    {
        if (RenderingComponent.IsApplyModelTransformation && TransformedWalk() is { } walk)
        {
            AnimationComponent.Play(walk, CrossFades.Snap);
        }
        else
        {
            AnimationComponent.PlayRandomAnimation(AnimationConstants.WALK, CrossFades.Snap);
        }
    }

    /// <summary>
    /// Null means that no special clip applies, and PlayWalk falls back to a random walk. Reactions
    /// outside those named leave the choice to Clip.
    /// </summary>
    private string? TransformedWalk() => FeedbackComponent.ReactionType switch
    {
        CustomerReactionType.FrozenState => null,
        CustomerReactionType.ThinTransform => AnimationConstants.ANIMATION_SMALLBODY_WALK_1,
        CustomerReactionType.FatTransform => AnimationConstants.ANIMATION_LARGEBODY_WALK_1,
        CustomerReactionType.GenderTransform => AnimationConstants.GENDER_WALK,
        _ => AIComponent.Clip(
            AnimationConstants.ANIMATION_SMALLBODY_WALK_1, AnimationConstants.ANIMATION_LARGEBODY_WALK_1),
    };

    /// <summary>
    /// A machine's lesson ends with the customer who asked for it, unless the player never took up the food: then
    /// it waits for the next such order, so that a player who was out shopping still learns the machine.
    /// </summary>
    private void FinishCookingLessons()
    {
        if (TutorialManager.IsTutorialGrill && OrderComponent.AsksFor(StatusCooking.DoneGrill))
        {
            if (TutorialManager.IsTutorialGrillIngredient)
            {
                TutorialManager.Instance.PutOffTutorialGrill();
            }
            else
            {
                TutorialManager.Instance.DoneTutorialGrill();
            }
        }

        // Checked apart from the grill, so one order that asks for both machines can close both
        // lessons.
        if (TutorialManager.IsTutorialAirFryer && OrderComponent.AsksFor(StatusCooking.DoneAirFryer))
        {
            if (TutorialManager.IsTutorialAirFryerIngredient)
            {
                TutorialManager.Instance.PutOffTutorialAirFryer();
            }
            else
            {
                TutorialManager.Instance.DoneTutorialAirFryer();
            }
        }
    }
}
