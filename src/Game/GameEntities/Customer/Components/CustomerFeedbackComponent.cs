namespace GameEntities;

/// <summary>Decides how a served customer reacts, and tints its face for the reactions that call for it.</summary>
public sealed class CustomerFeedbackComponent : EntityComponent
{
    private const float TintTime = .5f;

    private static readonly Color s_faceRed = new(1, 0, 0, 1);

    [Authored] internal SkinnedMeshRenderer _faceSkinnedMesh = null!;
    [Authored] internal Transform _mouthTransform = null!;
    [Authored] internal ParticleSystem _angryFireBreathParticle = null!;
    [Authored] internal Color _colorFaceGreen;

    private FeedbackDataTableAsset _feedbackTable = null!;
    private Material? _materialDefault;
    private bool _isReadyFeedback;

    public CustomerReactionType ReactionType { get; private set; }

    /// <summary>The name of the item that fixed the reaction, or an empty text.</summary>
    public Option<string> CurrentFeedback { get; private set; }

    public Transform MouthTranform => _mouthTransform;

    public ParticleSystem AngryFireBreathParticle => _angryFireBreathParticle;

    /// <summary>The face's skin: the second material where there are several.</summary>
    private Material FaceMaterial
    {
        get => _faceSkinnedMesh.Materials[FaceSlot];
        set
        {
            Material[] materials = [.. _faceSkinnedMesh.Materials];
            materials[FaceSlot] = value;
            _faceSkinnedMesh.Materials = materials;
        }
    }

    private int FaceSlot => _faceSkinnedMesh.Materials.Length < 2 ? 0 : 1;

    public override void InitializeComponent() => _feedbackTable = CookingDatabaseAPI.FeedbackDataTable!;

    /// <summary>Offers a served item. The first one that has a reaction of its own fixes the customer's.</summary>
    public void PrepareCustomerReaction(ConsumableDataId consumableId)
    {
        if (_isReadyFeedback)
        {
            return;
        }

        ReactionType = CustomerReactionType.Angry;
        if (_feedbackTable.TryGetEntry(consumableId, out var feedback))
        {
            SetCustomerReactionType(feedback.Id.SubId.ToString(), feedback.Reaction, isTroll: true);
            _isReadyFeedback = true;
        }
    }

    /// <summary>Proposes a reaction, unless a served item has fixed it.</summary>
    public void SetCustomerReactionType(string nameTroll, CustomerReactionType reactionType, bool isTroll)
    {
        if (!_isReadyFeedback)
        {
            ReactionType = reactionType;
            CurrentFeedback = isTroll ? nameTroll : "";
        }
    }

    public void OnEnterGivingFeedback()
    {
        if (ReactionType is CustomerReactionType.ChokingReaction or CustomerReactionType.Diarrhea)
        {
            TintFace(_colorFaceGreen);
        }
        else if (ReactionType == CustomerReactionType.AngryFireBreath)
        {
            TintFace(s_faceRed);
        }
    }

    public void OnExitGivingFeedback()
    {
        if (_materialDefault is not null)
        {
            this.KillTweens();
            FaceMaterial = _materialDefault;
            _materialDefault = null;
        }
    }

    public void Cleanup()
    {
        ReactionType = CustomerReactionType.Angry;
        _isReadyFeedback = false;
        CurrentFeedback = "";

        // Left on, the flames would start again with the next visit.
        _angryFireBreathParticle.SceneObject.SetActive(false);
    }

    private void TintFace(Color tint)
    {
        _materialDefault = FaceMaterial;
        var tinted = _materialDefault.Copy();
        FaceMaterial = tinted;
        Tweens.To(() => tinted.Emission, color => tinted.Emission = color, tint, TintTime).Ease(Ease.InOutSine)
            .For(this);
    }
}
