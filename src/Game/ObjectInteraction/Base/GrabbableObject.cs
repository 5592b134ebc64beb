/*
 * Carries an object between hand, slot, floor and pool by changing its collider, body, parent and
 * mesh layer. OnGrab freezes it and OnDrop hands it back to the physics, while the move methods
 * put it under a new parent, either with a hop or at once. ReturnToPool deactivates it, and
 * OnDisabled then resets the layer and trail. OnCreated must have run first, as it finds the
 * components that the rest use unchecked.
 */
namespace ObjectInteraction;

/// <summary>Anything that can be picked up: food, delivery boxes and weapons.</summary>
public abstract class GrabbableObject : InteractableObject, IGrabbable, ICollisionListener
{
    private const float JumpPower = 1;
    private const float BounceTime = .2f;
    private const float BounceSize = .1f;
    private const float BounceElasticity = .5f;

    [Authored] public TypeObjectGrab typeObjectGrab;
    [Authored] internal Vector3 _rotateInHand;
    [Authored] internal KitchenToolPlaySound? kitchenToolPlaySound;
    [Authored] internal TrailRenderer? trail;

    public RigidBody rb = null!;
    public LimitCollision limitCollision = null!;

    protected readonly List<MeshRenderer> _mesh = [];

    /// <summary>True from being picked up until being dropped.</summary>
    public bool IsGrab { get; private set; }

    public virtual void OnGrab()
    {
        Freeze();
        Transform.LocalEulerAngles = _rotateInHand;
        IsGrab = true;
        kitchenToolPlaySound?.CanPlaySound = true;
        Log.Debug($"OnGrab:{Name}");
        limitCollision.currentStack = 0;
        ResetTrail(isShown: false);
    }

    public virtual void OnDrop()
    {
        // Undoes Freeze: the object can be aimed at again and has a collider to land on.
        EnableCollider = true;
        rb.IsKinematic = false;
        IsGrab = false;
        ResetTrail(isShown: true);
        ChangeLayer(isPlayer: false);
    }

    public virtual void OnMoveRecyleBin()
    {
        // A grab may have left the collider off, and ReturnToPool doesn't switch it back on.
        EnableCollider = true;
        ReturnToPool();
    }

    /// <summary>Takes the object out of the world and leaves it as its next user expects to find it.</summary>
    public void ReturnToPool()
    {
        // A tween still running would go on moving the object in its next use.
        Transform.KillTweens();
        SceneObject.SetActive(false);
        // Leaving the parent also frees the slot: a drink stand, for one, counts as empty only
        // when it has no children.
        Transform.SetParent(null);
        Transform.LocalScale = Vector3.One;
    }

    public virtual void ObjectMoveToTarget(Transform target, bool isBounce, Action? actionDone = null) =>
        ObjectMoveToTarget(target, Vector3.Zero, isBounce, actionDone);

    /// <summary>Hops to a place under <paramref name="target"/>, following it if it moves.</summary>
    public virtual void ObjectMoveToTarget(Transform target, Vector3 newPos, bool isBounce, Action? actionDone = null)
    {
        AttachTo(target);
        Transform.TweenLocalRotate(_rotateInHand, GameConstants.TIME_OBJECT_MOVE).Ease(Ease.Linear);
        Transform.TweenLocalJump(newPos, JumpPower, GameConstants.TIME_OBJECT_MOVE).Ease(Ease.Linear).OnComplete(() =>
        {
            // Food's scale tween takes half the hop's time, so it is over before this punch
            // starts.
            if (isBounce)
            {
                Transform.PunchScale(new Vector3(BounceSize), BounceTime, vibrations: 1, BounceElasticity);
                Transform.PunchPosition(new Vector3(0, -BounceSize, 0), BounceTime, vibrations: 1, BounceElasticity);
            }

            // Runs on landing, without waiting for the bounce to finish.
            actionDone?.Invoke();
        });
    }

    public virtual void ObjectTransformToTarget(Transform target)
    {
        // Rotation and scale stay as they are, so callers that need others set them afterwards.
        AttachTo(target);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Hands the meshes to the camera that draws the hands, or back to the world's.</summary>
    public void ChangeLayer(bool isPlayer)
    {
        foreach (var mesh in _mesh)
        {
            mesh.SceneObject.Layer = isPlayer ? GameLayers.Player : GameLayers.Item;
        }
    }

    /// <summary>
    /// ChangeLayer reaches only the meshes listed here, so call this again when children come or
    /// go, as a box does with its food. Inactive meshes are included, to be on the right layer once
    /// shown.
    /// </summary>
    public void GetMeshObject()
    {
        _mesh.Clear();
        _mesh.AddRange(FindAllInChildren<MeshRenderer>(includeInactive: true));
    }

    /// <summary>
    /// The trail is shown only from a drop until the first collision, unless a grab or deactivation
    /// ends it sooner.
    /// </summary>
    void ICollisionListener.OnCollisionEnter(Collider other) => ResetTrail(isShown: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Get<RigidBody>();
        GetMeshObject();
        limitCollision = Find<LimitCollision>() ?? SceneObject.Add(new LimitCollision());
    }

    protected override void OnDisabled()
    {
        // The object may be deactivated while still on the player's layer, and its next user
        // expects the world's.
        ChangeLayer(isPlayer: false);
        ResetTrail(isShown: false);
    }

    /// <summary>Takes the object away from both the aim and the physics.</summary>
    protected void Freeze()
    {
        EnableCollider = false;
        rb.IsKinematic = true;
    }

    private void AttachTo(Transform target)
    {
        Transform.KillTweens();
        Helper.LogEditor($"Set new parent:{target.Name}");
        Transform.SetParent(target);
    }

    private void ResetTrail(bool isShown)
    {
        // Cleared both ways, so that a new trail doesn't begin with points from the last one.
        trail?.Clear();
        trail?.Enabled = isShown;
    }
}
