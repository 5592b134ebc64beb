/*
 * Plays the timed transformation scripts that ApplyModelTransformation starts through
 * PlaySequence. A script sets TotalTime and its opening clip before its first await, then
 * alternates waits with effects, sounds, changes of outfit or body, and moves of _parent. After
 * waits under the visit's token, and Finish throws when its tween is killed, so a script can stop
 * between any two steps. What it leaves changed, such as scale, height, wings or a hidden head, is
 * put back by OnDisabled and DetachModel.
 */
using static GameEntities.AnimationConstants;
using static GameSystems.Audio.AudioConstants;

namespace GameEntities;

/// <summary>The transformations, each a little script whose times are in seconds.</summary>
public sealed partial class CustomerRenderingComponent
{
    private const float OutOfSight = 50;
    /// <summary>
    /// The wait before the change in the scripts that open with _particleTransform. It is just
    /// longer than the 2 seconds of Punch, so the punch is over before Pop scales the same
    /// transform.
    /// </summary>
    private const float ChangeTime = 2.05f;

    /// <summary>
    /// A new reaction needs an arm here as well as a row in the render asset. Even the scripts that
    /// take no entry, such as Dance, play only if their type has a row.
    /// </summary>
    private Task PlaySequence(CustomerReactionEntry entry) => entry.Type switch
    {
        CustomerReactionType.YouthTransform => TurnYoung(entry),
        CustomerReactionType.FlyTransform => TurnIntoFly(entry),
        CustomerReactionType.SwanTransform => TurnIntoSwan(),
        CustomerReactionType.FatTransform => TurnFat(entry),
        CustomerReactionType.JokerTransform => TurnIntoJoker(entry),
        CustomerReactionType.SpecialDrinkEffect => TurnIntoHero(entry),
        CustomerReactionType.AlienTransform => TurnIntoAlien(entry),
        CustomerReactionType.SkeletonTransform => TurnIntoSkeleton(entry),
        CustomerReactionType.FrozenState => Freeze(entry),
        CustomerReactionType.ThinTransform => TurnThin(entry),
        CustomerReactionType.GenderTransform => ChangeGender(),
        CustomerReactionType.Dance => Dance(),
        CustomerReactionType.Diarrhea => TakeOffLikeARocket(),
        _ => Task.CompletedTask,
    };

    private async Task TurnYoung(CustomerReactionEntry entry)
    {
        Begin(totalTime: 2.9f, YOUTHFUL_BEFOR, _particleStun);
        AudioManager.Play(SOUND_YOUTH_PRE_TRANSFORM);

        await After(1.5f);
        Off(_particleStun);
        AudioManager.Play(SOUND_ANIME_WOW);
        Shake();
        On(_particleFatAndYouthPostTransform);
        Wear(entry.GetIdSkin(0));
        AudioManager.Play(SOUND_GIRL_LAUGH);
        Pop(rest: .8f);
        Play(YOUTHFUL_AFTER);
    }

    private async Task TurnIntoFly(CustomerReactionEntry entry)
    {
        Begin(totalTime: 2.5f, SKELETON_BEFOR, _particleOrbitalBeam);
        AudioManager.Play(SOUND_FLY_PER_TRANSFORM);

        await After(.7f);
        // Taken before the rise, so that the fly appears over the spot where the customer stood,
        // at height 2, and not where the tween left it.
        var origin = _parent.Position;
        _ = Rise(.5f, seconds: .5f).Ease(Ease.Linear);

        await Finish(_parent.TweenScale(.15f, 2).Ease(Ease.InBounce));
        AudioManager.Play(SOUND_SKELETON_PRE_TRANSFORM);
        On(_particleFlyTransform);
        _parent.Position = origin.WithY(2);
        // The shrink ended at .15 and the new body is attached to _parent, so without this it
        // would show at that size.
        _parent.LocalScale = Vector3.One;
        SwapBody(entry);

        await After(.5f);
        AudioManager.Play(SOUND_SHITFLIES);
        _ai.Agent.Speed = 5;
        Off(_particleFlyTransform);
    }

    private async Task TurnIntoSwan()
    {
        Begin(totalTime: 5, SWAN_BEFOR, _particleOrbitalBeam);

        await After(1.5f);
        AudioManager.Play(SOUND_ANIME_WOW);
        On(_particleSwanPostTransform);
        _wings.SetActive(true);
        On(_particleSwanPostTransformTwo);
        Pop();
        Play(ILDE_KISS);

        await After(4.15f);
        Play(ANGLE_FLY);

        await After(.3f);
        Off(_particleSwanPostTransformTwo);
        _ = Rise(OutOfSight, seconds: .5f).Ease(Ease.InQuad);
    }

    private async Task TurnFat(CustomerReactionEntry entry)
    {
        Begin(totalTime: 6, SKINNY_FAT_BEFOR, _particleTransform);
        AudioManager.Play(SOUND_FAT_PER_TRANSFORM);
        Punch();

        await After(ChangeTime);
        AudioManager.Play(SOUND_FAT_POST_TRANSFORM);
        On(_particleFatAndYouthPostTransform);
        SwapBody(entry);
        Lift(.5f);
        Pop(peak: 1.5f, rest: 1.3f);
        _animationComponent.Play(AFFTER_FAT, normalizedTransitionDuration: 1);

        await After(2);
        // Rise adds to the current height: Lift has left it at .5, so the target is 50.5.
        _ = Rise(OutOfSight, seconds: 5).Ease(Ease.InQuad);
    }

    private async Task TurnThin(CustomerReactionEntry entry)
    {
        Begin(totalTime: 5, SKINNY_FAT_AFTER, _particleTransform);
        AudioManager.Play(SOUND_FAT_PER_TRANSFORM);
        On(_particleFatAndYouthPostTransform);
        Punch();

        await After(ChangeTime);
        AudioManager.Play(SOUND_FAT_POST_TRANSFORM);
        SwapBody(entry);
        Pop();
        Play(SKINNY_FAT_BEFOR);
    }

    private async Task TurnIntoJoker(CustomerReactionEntry entry)
    {
        Begin(totalTime: 5.8f, JOKER_BEFOR, _particleTransform);

        await After(ChangeTime);
        AudioManager.Play(SOUND_TRANSFORMATION);
        Shake();
        Wear(entry.GetIdSkin(0));
        Pop(atPeak: () => AudioManager.Play(SOUND_SKELETON_POST_TRANSFORM));
        Play(JOKER_AFTER);
        TransformationOperation = TransformationOperation.After;
    }

    private async Task TurnIntoHero(CustomerReactionEntry entry)
    {
        Begin(totalTime: 5, JONHWICK_BEFOR, _particleTransform);

        await After(ChangeTime);
        AudioManager.Play(SOUND_SKELETON_PRE_TRANSFORM);
        Shake();
        On(_particleJonhwickPostTransform);
        Wear(entry.GetIdSkin(0));
        // The closing clip waits for the peak, .25 seconds after the outfit changes, about 2.3
        // seconds into the script.
        Pop(atPeak: () =>
        {
            AudioManager.Play(SOUND_ALIEN_POST_TRANSFORM);
            Play(JONHWICK_AFTER);
        });
    }

    private async Task TurnIntoAlien(CustomerReactionEntry entry)
    {
        Begin(totalTime: 6, ALIEN_BEFOR, _particleStun);
        AudioManager.Play(SOUND_YOUTH_PRE_TRANSFORM);

        await After(2);
        PutOnCostume(entry.GetIdSkin(Rng.Range(0, entry.Definitions.Count)), _particleAlienTransform, ALIEN_AFTER);
        On(_particleAlienUFOTransform);
        AudioManager.Play(SOUND_ALIEN_POST_TRANSFORM);

        await After(1.5f);
        // The slow rise of 10 is awaited before the jump of 50. Run together, the tween would go
        // on writing the height and undo the jump.
        await Finish(Rise(10, seconds: 3).Ease(Ease.InOutSine));
        Lift(OutOfSight);
        Off(_particleAlienUFOTransform);
    }

    private async Task TurnIntoSkeleton(CustomerReactionEntry entry)
    {
        _parent.KillTweens();
        Begin(totalTime: 4.8f, SKELETON_BEFOR, _particleStun);

        await After(2);
        AudioManager.Play(SOUND_SKELETON_PRE_TRANSFORM);
        PutOnCostume(entry.GetIdSkin(0), _particleSkeletonPostTransform, SKELETON_AFTER);

        await After(1.1f);
        AudioManager.Play(SOUND_SKELETON_POST_TRANSFORM);
        Off(_particleFlyTransform);
    }

    private async Task Freeze(CustomerReactionEntry entry)
    {
        const int frostChild = 2;
        Begin(totalTime: 4, FREEZE, _particleStun);
        // Model 0 must exist for this row, since it is instantiated unchecked. The field lets
        // OnDisabled destroy the block if the visit ends midway, while the local keeps this script
        // on its own block.
        var block = _iceBlock = entry.GetModel(0)!.Instantiate();
        block.Transform.Position = Transform.Position.WithY(10);
        AudioManager.Play(TEETH_CHATTER);

        await Finish(block.Transform.TweenMoveY(Transform.Position.Y, .5f).Delay(.5f).Ease(Ease.InCubic));
        Off(_particleStun);
        AudioManager.Play(SOUND_THUD);
        Shake();
        // Holds the pose for the time in the ice. The block lands about 1 second in, after a .5
        // delay and a .5 fall.
        _animationComponent.Animator.Speed = 0;
        _ai.Puppet.MappingWeight = 0;
        block.Transform.GetChild(frostChild).Get<ParticleSystem>().Play();

        await After(2);
        await Finish(block.Transform.ShakePosition(new Vector3(.5f, .4f, 0), .75f, vibrations: 15).Ease(Ease.OutQuad));
        block.Get<BreakableObject>().Break();
        // Hides the body as the block breaks, at about 1 + 2 + .75 = 3.75 seconds. The last wait
        // leaves the pieces a second before they are removed.
        _parent.LocalScale = Vector3.Zero;
        _ai.Puppet.Enabled = false;
        AudioManager.Play(SOUND_SMALL_ROCK_BREAK);

        await After(1);
        RemoveIceBlock();
    }

    private async Task ChangeGender()
    {
        Begin(totalTime: 6, SKELETON_BEFOR, _particleTransform);
        AudioManager.Play(SOUND_FAT_PER_TRANSFORM);

        await After(ChangeTime);
        AudioManager.Play(SOUND_FAT_POST_TRANSFORM);
        On(_particleFatAndYouthPostTransform);
        var (hair, clothes) = _ai.GenderType == GenderType.Male ? (9, 15) : (7, 2);
        var outfit = _monoApparelFlow.CurrentApparelDefinition;
        // The copy keeps the rest of the outfit, and one number serves both shirt and trousers so
        // that they match: 15 for a male customer, 2 otherwise.
        Wear(outfit with { Hat = 0, Hair = hair, TShirt = clothes, Trousers = clothes });
        Play(GENDER_AFTER);
        Pop();
    }

    private async Task Dance()
    {
        // Set directly, as there is no opening effect for Begin to start. It doesn't end the
        // script, whose waits add up to 1.7 + 1.8 + 2.2 + 2.3 = 8 seconds.
        TotalTime = 6;
        AudioManager.Play(_ai.Voice(SOUND_SPARKLES_MALE, SOUND_SPARKLES_FEMALE));
        Play(DANCE_AFTER);

        await After(1.7f);
        On(_particleDance1);
        await After(1.8f);
        On(_particleDance2);
        await After(2.2f);
        On(_particleDance3);
        await After(2.3f);
        Off(_particleDance1);
    }

    private async Task TakeOffLikeARocket()
    {
        TotalTime = 8;
        _ = _parent.TweenLocalMoveZ(-1, .5f);
        _ = _parent.TweenScale(1.1f, .5f);
        Play(DIARRHEA_AFTER);

        await After(5);
        On(_particleDiarrheaPostTransform);
        await After(4);
        Lift(OutOfSight);
    }

    /// <summary>
    /// Must run before a script's first await: CustomerGivingFeedbackState reads TotalTime as soon
    /// as ApplyModelTransformation returns.
    /// </summary>
    private void Begin(float totalTime, string clip, ParticleSystem effect)
    {
        TotalTime = totalTime;
        Play(clip);
        On(effect);
    }

    /// <summary>Dresses the customer in an outfit that brings a head of its own and shows no skin.</summary>
    private void PutOnCostume(ApparelDefinition costume, ParticleSystem effect, string clip)
    {
        Off(_particleStun);
        On(effect);
        // OnDisabled shows the head again. The outfit goes on without Wear, as no skin tone needs
        // setting.
        _head.SetActive(false);
        _monoApparelFlow.PrepareApparel(costume);
        Pop();
        Play(clip);
    }
}
