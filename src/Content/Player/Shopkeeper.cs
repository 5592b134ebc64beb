/*
 * Builds the player as one object tree: a walking body, the eyes at their height, and under the
 * eyes the cameras and both hands. Tuning makes the controller first, and the other builders then
 * write the transforms and animators they create into its fields, so it must exist before any of
 * them runs. The hands lie on a layer of their own, which the main camera leaves out and an
 * overlay camera draws alone.
 */
namespace SizzleStreet.Content.Player;

/// <summary>The player: a capsule with eyes, the cameras behind them and two hands in front.</summary>
internal static class Shopkeeper
{
    private const string BodyLayer = "Shopkeeper";
    /// <summary>
    /// The hand camera draws this layer only and the main camera skips it, so a thing on it shows
    /// in the overlay and not in the world view. The ground check leaves it out as well.
    /// </summary>
    private const string HandLayer = "Player";
    /// <summary>
    /// Shared by the capsule, the standing height and the eyes. The capsule's centre is at half of
    /// it, 1.55, which puts its foot at the object's origin, and the eyes come to 3.1 * .96 =
    /// 2.976.
    /// </summary>
    private const float Height = 3.1f;
    /// <summary>
    /// The virtual camera and both real cameras take the same angle; with different ones the hands
    /// would be drawn in another perspective than the world behind them.
    /// </summary>
    private const float FieldOfView = 60;

    public static SceneObject Build()
    {
        // Neither food on the floor nor what the hands hold may trip the shopkeeper up.
        Physics.IgnoreBetween(Layers.Named(BodyLayer), Layers.Named("Item"));
        Physics.IgnoreBetween(Layers.Named(BodyLayer), Layers.Named(HandLayer));
        Bodies.MeetOnly(Layers.Named(BodyLayer));

        var player = Tuning();
        var targets = LayerMask.Of("Item", "Interactable", "Wall");
        return new SceneObject("Player").At(Layout.PlayerSpawn).Tagged(GameConstants.TAG_PLAYER).OnLayer(BodyLayer)
            .With(
                new CharacterController { Height = Height, Center = Vector3.Up * Height / 2, SlopeLimit = 60 },

                // Workers are triggers, and people's bodies let themselves be walked into, so the walkers' paths go
                // round the shopkeeper where they can.
                new NavObstacle { Radius = .9f },
                new PlayerInputHandler { LookSensitivity = 1 },
                player,
                new InteractionManager { detectableLayer = targets, _isTapToSelect = true })
            .Holding(Eyes(player), Marker("Arrow anchor", out player.posArrowForTut).At(y: .1f, z: 1));
    }

    /// <summary>
    /// Height and CameraHeightRatio have to be set here, since Eyes reads the ratio back to place
    /// the cameras. Items and the hand layer do not count as ground, so the player cannot stand on
    /// dropped food or on what is held.
    /// </summary>
    private static PlayerCharacterController Tuning() => new()
    {
        GroundCheckLayers = LayerMask.AllBut("Item", HandLayer),
        MaxSpeedOnGround = 7,
        MaxSpeedInAir = 7,
        SprintSpeedModifier = 1.7f,
        GravityDownForce = 26,
        JumpForce = 6.8f,
        RotationSpeed = 130,
        RotationSpeedInMobile = 20,
        CapsuleHeightStanding = Height,
        CapsuleHeightCrouching = 1.9f,
        CameraHeightRatio = .96f,
        FootstepSfxFrequency = .38f,
        FootstepSfxFrequencyWhileSprinting = .3f,
        plateManagerPrefab = Plate.Template,
    };

    private static SceneObject Eyes(PlayerCharacterController player) =>
        Marker("Eyes", out player.PlayerCamera).At(y: Height * player.CameraHeightRatio)
            .With(new VirtualCamera { FieldOfView = FieldOfView }, new CameraNoise(), new ShakeCameraNoise())
            .Holding(
                new SceneObject("Main camera").With(
                    new Camera { FieldOfView = FieldOfView, CullingMask = LayerMask.AllBut(HandLayer) },
                    new CameraDirector()),
                Marker("Hand camera", out player.cameraHand).With(
                    new Camera { FieldOfView = FieldOfView, CullingMask = LayerMask.Of(HandLayer), IsOverlay = true }),
                RightHand(player).OnLayer(HandLayer),
                LeftHand(player).OnLayer(HandLayer),
                Marker("Two hands", out player.posTwoHand).At(0, -1.28f, 2.55f).Turned(pitch: -12));

    /// <summary>
    /// What is held hangs from the model's Hold bone, so it follows the wrist and the tilt but not
    /// the turns of the hand alone. The lookup finds it because HandModel.Build adds a Hold to each
    /// hand.
    /// </summary>
    private static SceneObject RightHand(PlayerCharacterController player)
    {
        var hand = Hand("Right hand", 1, HandClips.Right, out player._animatorRightHand);
        player._tfHandRightFollow = hand.Transform.FindDescendant(HandModel.Hold)!;
        player._tfHandRightFollow.SceneObject.Holding(
            Marker("One hand", out player.posOneHand),
            Marker("Bat", out player._baseBallRoot).Turned(pitch: 14, roll: -10));
        return hand;
    }

    /// <summary>
    /// Returns the shoulder and not the hand: the controller gets the shoulder as _tfHandLeft, and
    /// moving that carries the hand along without touching the bones inside it.
    /// </summary>
    private static SceneObject LeftHand(PlayerCharacterController player)
    {
        var hand = Hand("Left hand", -1, HandClips.Left, out player._animatorLeftHand);
        player.tfHandLeftFollow = hand.Transform.FindDescendant(HandModel.Hold)!;
        player.tfHandLeftFollow.SceneObject.Holding(new SceneObject("Plate holder").Inactive().As(out player._plate));
        return Marker("Left shoulder", out player._tfHandLeft).Holding(hand);
    }

    /// <summary>
    /// The side, 1 for right and -1 for left, has to agree with the clips, as it mirrors the mesh
    /// and the finger roots. The animator sits above the wrist, so bone paths in the clips start
    /// from this object.
    /// </summary>
    private static SceneObject Hand(string name, int side, AnimatorController clips, out Animator animator) =>
        new SceneObject(name)
            .With(new Animator { Controller = clips }, out animator)
            .With(new ExtendForAnimationHand
            {
                moveDistance = .018f,
                animationDuration = 1.3f,
                delayBetweenAnimations = .1f,
                grabPosition = Vector3.Down * .02f,
            })
            .Holding(HandModel.Build(side));

    private static SceneObject Marker(string name, out Transform transform)
    {
        var marker = new SceneObject(name);
        transform = marker.Transform;
        return marker;
    }
}
