using static GameEntities.AnimationConstants;

namespace GameEntities;

/// <summary>The clips of a customer of small build.</summary>
public sealed class CustomerAnimationSmallBodyComponent : CustomerAnimationComponentBase
{
    protected override void OnInitializeComponent()
    {
        Register(WAIT, ANIMATION_SMALLBODY_WAIT_2, ANIMATION_SMALLBODY_WAIT_3);
        Register(WALK, ANIMATION_SMALLBODY_WALK_1, ANIMATION_SMALLBODY_WALK_2, ANIMATION_SMALLBODY_WALK_3);
        Register(BORED, ANIMATION_SMALLBODY_BORED_1, ANIMATION_SMALLBODY_BORED_2);
        Register(BORED, ANIMATION_SMALLBODY_BORED_3, ANIMATION_SMALLBODY_BORED_4);
        Register(ANGRY, ANIMATION_SMALLBODY_ANGRY_1, ANIMATION_SMALLBODY_ANGRY_2);
        Register(EAT, ANIMATION_SMALLBODY_EAT);
        Register(DELICIOUS, ANIMATION_SMALLBODY_DELICIOUS_1, ANIMATION_SMALLBODY_DELICIOUS_2);
        Register(POISON, ANIMATION_SMALLBODY_POISONING_1, ANIMATION_SMALLBODY_POISONING_2);
        Register(FIRE, ANIMATION_SMALLBODY_FIRE_1);
        Register(VOMIT, ANIMATION_SMALLBODY_VOMIT);
        Register(DANCE_AFTER, DANCE_AFTER);
        Register(DIARRHEA_AFTER, DIARRHEA_AFTER);
    }
}
