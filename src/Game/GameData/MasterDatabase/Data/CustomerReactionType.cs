namespace GameData.MasterDatabase;

/// <summary>What a customer does after eating. From <see cref="YouthTransform"/> on, the look changes.</summary>
public enum CustomerReactionType : byte
{
    Angry,
    ChokingReaction,
    AngryFireBreath,
    Delicious,
    SuperDelicious,
    PoisonEffect1,
    PoisonEffect2,
    YouthTransform,
    FlyTransform,
    SwanTransform,
    SnowTransform,
    FatTransform,
    JokerTransform,
    SpecialDrinkEffect,
    AlienTransform,
    SkeletonTransform,
    FrozenState,
    ThinTransform,
    GenderTransform,
    Dance,
    Diarrhea,
}
