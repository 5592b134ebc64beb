/*
 * Moves the shopkeeper's capsule and turns the view from InputHandler's values. GroundCheck
 * settles IsGrounded and m_GroundNormal, and HandleCharacterMovement relies on them to choose
 * between Walk, which steers along the slope, and Fall, which adds gravity; both work through
 * CharacterVelocity, which is then applied and trimmed against obstacles. Look turns the whole
 * body sideways but tilts only the camera, so walking follows the yaw. SetCrouchingState merely
 * sets a target height, and UpdateCharacterHeight brings the capsule and the eyes towards it over
 * several frames.
 */
namespace PlayerController;

// Looking, walking, crouching and jumping.
public sealed partial class PlayerCharacterController
{
    /// <summary>
    /// For this many seconds after a jump GroundCheck finds no ground; otherwise the probe could
    /// catch the floor just left and pull the player back down.
    /// </summary>
    private const float JumpGroundingPause = .2f;
    private const float GroundCheckDistanceInAir = .07f;
    private const float SteepestPitch = 89;
    private const float MoveToIdleSeconds = 1;
    private const float Negligible = .00001f;

    [Authored] internal float GravityDownForce = 20;
    [Authored] internal LayerMask GroundCheckLayers = LayerMask.All;
    [Authored] internal float GroundCheckDistance = .05f;
    [Authored] internal float MaxSpeedOnGround = 10;
    [Authored] internal float MovementSharpnessOnGround = 15;
    [Authored] internal float MaxSpeedCrouchedRatio = .5f;
    [Authored] internal float MaxSpeedInAir = 10;
    [Authored] internal float AccelerationSpeedInAir = 25;
    [Authored] internal float SprintSpeedModifier = 2;
    [Authored] public float RotationSpeed = 200;
    [Authored] public float RotationSpeedInMobile = 30;
    [Authored] internal float JumpForce = 9;
    [Authored] internal float CameraHeightRatio = .9f;
    [Authored] internal float CapsuleHeightStanding = 1.8f;
    [Authored] internal float CapsuleHeightCrouching = .9f;
    [Authored] internal float CrouchingSharpness = 10;
    [Authored] internal float FootstepSfxFrequency = 1;
    [Authored] internal float FootstepSfxFrequencyWhileSprinting = 1;

    private Vector3 m_GroundNormal = Vector3.Up;
    private float m_LastTimeJumped;
    private float m_CameraVerticalAngle;
    private float m_FootstepDistanceCounter;
    private float m_TargetCharacterHeight;
    private float timeDoneTutorialControlMovement;
    private float timeDoneTutorialCameraMovement;

    /// <summary>Raised with whether the shopkeeper now crouches.</summary>
    public event Action<bool>? OnStanceChanged;

    public Vector3 CharacterVelocity { get; private set; }

    public bool IsGrounded { get; private set; }

    public bool HasJumpedThisFrame { get; private set; }

    public bool IsCrouching { get; private set; }

    /// <summary>Nothing in the game can harm the shopkeeper.</summary>
    public bool IsDead => false;

    public float RotationMultiplier => 1;

    private LayerMask Obstacles => Physics.LayersMeeting(SceneObject.Layer);

    /// <summary>
    /// Transform.Position is at the feet; this and CapsuleTop give the centres of the capsule's two
    /// end spheres, so each lies one radius inside its end.
    /// </summary>
    private Vector3 CapsuleBottom => Transform.Position + Vector3.Up * m_Controller.Radius;

    public void Jump()
    {
        if (!IsGrounded || !SetCrouchingState(crouched: false, ignoreObstructions: false))
        {
            return;
        }

        // Replaces the vertical speed instead of adding to it, so each jump is equally high: with
        // 9 here and a gravity of 20, about 9 * 9 / (2 * 20) = 2 units.
        CharacterVelocity = CharacterVelocity with { Y = JumpForce };
        AudioManager.Play(AudioConstants.JUMP);
        m_LastTimeJumped = Time.Now;
        IsGrounded = false;
        HasJumpedThisFrame = true;
        m_GroundNormal = Vector3.Up;
    }

    public void MovePlayerToTarget(Transform target) => MovePlayerToTarget(target.Position);

    public void MovePlayerToTarget(Vector3 target) => Transform.Position = target;

    /// <summary>The pitch lasts only until the next look, which restores the player's own.</summary>
    public void RotatePlayerToTarget(float _horizontal, float _vertical)
    {
        Transform.LocalEulerAngles = new Vector3(0, _horizontal, 0);
        PlayerCamera.LocalEulerAngles = new Vector3(_vertical, 0, 0);
    }

    /// <summary>Takes walking away from the player and glides to a spot.</summary>
    public void MoveToIdle(Transform targetIdle)
    {
        InputHandler.lockMoveInput = true;
        InputView.variableJoystick.SceneObject.SetActive(false);
        Transform.TweenMove(targetIdle.Position with { Y = Transform.Position.Y }, MoveToIdleSeconds).Ease(Ease.Linear);
    }

    public void FreeMove()
    {
        InputHandler.lockMoveInput = false;
        InputView.variableJoystick.SceneObject.SetActive(true);
    }

    private Vector3 CapsuleTop(float height) => Transform.Position + Vector3.Up * (height - m_Controller.Radius);

    private void GroundCheck()
    {
        // IsGrounded still holds the last check's answer here. It is then cleared, so the early
        // return below leaves the player airborne with an upright normal.
        var probe = IsGrounded ? m_Controller.SkinWidth + GroundCheckDistance : GroundCheckDistanceInAir;
        IsGrounded = false;
        m_GroundNormal = Vector3.Up;
        if (Time.Now - m_LastTimeJumped < JumpGroundingPause || !Physics.CapsuleCast(
            CapsuleBottom, CapsuleTop(m_Controller.Height), m_Controller.Radius, Vector3.Down * probe,
            GroundCheckLayers, out var ground))
        {
            return;
        }

        m_GroundNormal = ground.Normal;
        IsGrounded = m_Controller.IsWalkable(ground.Normal);
        if (IsGrounded && ground.Distance > m_Controller.SkinWidth)
        {
            m_Controller.Move(Vector3.Down * ground.Distance);
        }
    }

    private bool SetCrouchingState(bool crouched, bool ignoreObstructions)
    {
        // Only standing up can be refused, when the full standing capsule would overlap an
        // obstacle. The test uses CapsuleHeightStanding, not the current height, as the room
        // needed is that of the finished stance.
        var isObstructed = !crouched && !ignoreObstructions
            && Physics.OverlapsCapsule(
                CapsuleBottom, CapsuleTop(CapsuleHeightStanding), m_Controller.Radius, Obstacles);
        if (isObstructed)
        {
            return false;
        }

        m_TargetCharacterHeight = crouched ? CapsuleHeightCrouching : CapsuleHeightStanding;
        // Raised before IsCrouching changes, and also when the stance stays the same, as with
        // sprint held, which asks to stand again in each HandleCharacterMovement.
        OnStanceChanged?.Invoke(crouched);
        IsCrouching = crouched;
        return true;
    }

    private void UpdateCharacterHeight(bool force)
    {
        if (!force && MathF.Abs(m_Controller.Height - m_TargetCharacterHeight) < Negligible)
        {
            return;
        }

        // The clamp keeps a long frame from overshooting. At .02 seconds the share is 10 * .02 =
        // .2, so a crouch from 1.8 to .9 first gives 1.62, then 1.476.
        var share = force ? 1 : Math.Clamp(CrouchingSharpness * Time.Delta, 0, 1);
        var eyes = Vector3.Up * m_TargetCharacterHeight * CameraHeightRatio;
        m_Controller.Height = float.Lerp(m_Controller.Height, m_TargetCharacterHeight, share);
        // Half the height keeps the capsule's base at the feet while it shrinks or grows.
        m_Controller.Center = Vector3.Up * m_Controller.Height / 2;
        PlayerCamera.LocalPosition = Vector3.Lerp(PlayerCamera.LocalPosition, eyes, share);
    }

    private void Look()
    {
        var speed = (Device.IsMobile ? RotationSpeedInMobile : RotationSpeed) * RotationMultiplier;
        var horizontal = InputHandler.GetLookInputsHorizontal();
        var vertical = InputHandler.GetLookInputsVertical();
        if (horizontal != 0)
        {
            Transform.Rotate(new Vector3(0, horizontal * speed, 0));
        }

        m_CameraVerticalAngle = Math.Clamp(m_CameraVerticalAngle + vertical * speed, -SteepestPitch, SteepestPitch);
        PlayerCamera.LocalEulerAngles = new Vector3(m_CameraVerticalAngle, 0, 0);
        if (horizontal != 0 || vertical != 0)
        {
            PractiseLooking();
        }
    }

    private void HandleCharacterMovement()
    {
        // Sprinting needs room to stand. Where there is none the player stays crouched, at 10 * .5
        // = 5; otherwise IsCrouching is now false, so the sprint and crouch factors never combine.
        var isSprinting = InputHandler.GetSprintInputHeld()
            && SetCrouchingState(crouched: false, ignoreObstructions: false);
        var wanted = Vector3.Transform(InputHandler.GetMoveInput(), Transform.Rotation);
        var speedFactor = isSprinting ? SprintSpeedModifier : 1;
        if (IsGrounded)
        {
            Walk(wanted * MaxSpeedOnGround * speedFactor * (IsCrouching ? MaxSpeedCrouchedRatio : 1));
            CountFootsteps(isSprinting ? FootstepSfxFrequencyWhileSprinting : FootstepSfxFrequency);
        }
        else
        {
            Fall(wanted, MaxSpeedInAir * speedFactor);
        }

        // Taken before Move, so that the cast below sweeps the same path from its start;
        // afterwards it would begin where the motion had ended.
        var bottom = CapsuleBottom;
        var top = CapsuleTop(m_Controller.Height);
        var motion = CharacterVelocity * Time.Delta;
        m_Controller.Move(motion);
        if (Physics.CapsuleCast(bottom, top, m_Controller.Radius, motion, Obstacles, out var obstacle))
        {
            // Keeps only the part of the velocity along the surface, so pushing against a wall
            // builds up no speed into it.
            CharacterVelocity = CharacterVelocity.ProjectOnPlane(obstacle.Normal);
        }
    }

    private void Walk(Vector3 velocity)
    {
        // Bends the wanted direction into the ground's plane; on level ground the two products
        // give the velocity back. The length may shrink on the way, so the speed is restored
        // below.
        var alongSlope = Vector3.Cross(m_GroundNormal, Vector3.Cross(velocity, Vector3.Up));
        var target = Vector3.Zero;
        // Without input the length is zero and cannot be normalised; target then stays zero and
        // the blend brakes the player.
        if (alongSlope.Length() > Negligible)
        {
            target = Vector3.Normalize(alongSlope) * velocity.Length();
            PractiseWalking();
        }

        var share = Math.Clamp(MovementSharpnessOnGround * Time.Delta, 0, 1);
        CharacterVelocity = Vector3.Lerp(CharacterVelocity, target, share);
        // Comes after the blend, which would otherwise take away part of the jump's upward speed
        // at once.
        if (InputHandler.GetJumpInputDown())
        {
            Jump();
        }
    }

    private void CountFootsteps(float perUnit)
    {
        // perUnit is steps per unit of distance: 2 gives a step each half unit, and 0 makes the
        // limit infinite, so no step sounds.
        if (m_FootstepDistanceCounter >= 1 / perUnit)
        {
            m_FootstepDistanceCounter = 0;
            AudioManager.Play(AudioConstants.FOOT_STEP);
            AchievementManager.Instance.UpdateAchievement(MissionIds.Footstep, 1);
        }

        m_FootstepDistanceCounter += CharacterVelocity.Length() * Time.Delta;
    }

    private void Fall(Vector3 steering, float topSpeed)
    {
        var velocity = CharacterVelocity + steering * AccelerationSpeedInAir * Time.Delta;
        // Only the horizontal part is limited; the fall keeps gaining speed.
        var planar = velocity.Flat.ClampLength(topSpeed);
        CharacterVelocity = planar with { Y = velocity.Y - GravityDownForce * Time.Delta };
    }

    private void PractiseLooking()
    {
        if (!TutorialManager.IsTutorialCameraMovement)
        {
            return;
        }

        var tutorial = TutorialManager.Instance;
        // Only frames with look input add up, so pauses delay the lesson's end but do not restart
        // the count.
        timeDoneTutorialCameraMovement += Time.Delta;
        if (timeDoneTutorialCameraMovement >= TutorialManager.timeDoneTutorialCameraMovement)
        {
            tutorial.DoneTutorialCameraMovement();
            tutorial.ShowTutorialControlMovement();
        }
    }

    private void PractiseWalking()
    {
        if (!TutorialManager.IsTutorialControlMovement)
        {
            return;
        }

        var tutorial = TutorialManager.Instance;
        timeDoneTutorialControlMovement += Time.Delta;
        if (timeDoneTutorialControlMovement >= TutorialManager.timeDoneTutorialControlMovement)
        {
            tutorial.DoneTutorialControlMovement();
            tutorial.ShowTutorialCooking();
        }
    }
}
