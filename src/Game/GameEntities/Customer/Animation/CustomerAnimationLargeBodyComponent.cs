using static GameEntities.AnimationConstants;

namespace GameEntities;

/// <summary>The clips of a customer of large build.</summary>
public sealed class CustomerAnimationLargeBodyComponent : CustomerAnimationComponentBase
{
    protected override void OnInitializeComponent()
    {
        Register(WAIT, ANIMATION_LARGEBODY_WAIT_2, ANIMATION_LARGEBODY_WAIT_3);
        Register(WALK, ANIMATION_LARGEBODY_WALK_1, ANIMATION_LARGEBODY_WALK_2, ANIMATION_LARGEBODY_WALK_3);
        Register(BORED, ANIMATION_LARGEBODY_BORED_1, ANIMATION_LARGEBODY_BORED_2);
        Register(BORED, ANIMATION_LARGEBODY_BORED_3, ANIMATION_LARGEBODY_BORED_4);
        Register(ANGRY, ANIMATION_LARGEBODY_ANGRY_1, ANIMATION_LARGEBODY_ANGRY_2);
        Register(EAT, ANIMATION_LARGEBODY_EAT);
        Register(DELICIOUS, ANIMATION_LARGEBODY_DELICIOUS_1, ANIMATION_LARGEBODY_DELICIOUS_2);
        Register(POISON, ANIMATION_LARGEBODY_POISONING_1, ANIMATION_LARGEBODY_POISONING_2);
        Register(FIRE, ANIMATION_LARGEBODY_FIRE_1);
        Register(VOMIT, ANIMATION_LARGEBODY_VOMIT);
        Register(DANCE_AFTER, DANCE_AFTER);
        Register(DIARRHEA_AFTER, DIARRHEA_AFTER);
    }
}
