/*
 * Turns an outfit, which is a set of model indices, into pieces stitched to the main body's
 * skeleton. Initialize has to run before PrepareApparel, since the stitcher throws when it has no
 * root. Preparing takes off the old pieces, then makes one for each table entry whose index names
 * a model, and keeps it by slot. An ordinary customer's outfit is also registered with
 * GameplayManager until this component is disabled.
 */
namespace GameEntities;

/// <summary>Dresses a character. Ordinary characters draw outfits that nobody else is wearing.</summary>
public sealed class MonoApparelFlow : Component
{
    [Authored] internal ApparelTableAsset _context = null!;
    [Authored] internal ApparelConfigAsset _apparelConfig = null!;

    /// <summary>One outfit for each special guest.</summary>
    [Authored] internal ApparelConfigAsset _apparelConfigSpecial = null!;

    [Authored] internal MonoBodyFlow _monoBodyFlow = null!;

    private readonly Dictionary<ApparelType, MonoApparelIdentifier> _apparelds = [];

    /// <summary>The outfit that this character keeps others from drawing.</summary>
    private int? _idSkinCurrent;

    public ApparelTableAsset Context => _context;

    public ApparelFlow Flow { get; } = new();

    public bool IsInitialized => Flow.IsInitialized;

    public ApparelDefinition CurrentApparelDefinition { get; private set; }

    protected override void OnDisabled()
    {
        // Null for special guests, who register no outfit and so have none to give back.
        if (_idSkinCurrent is { } outfit)
        {
            // The manager may be absent here, in which case only the local index is cleared.
            GameplayManager.GetInstance?.RemoveISkinCustomer(outfit);
            _idSkinCurrent = null;
        }
    }

    public void Initialize() => Flow.Initialize(_monoBodyFlow.MainBody);

    public void PrepareApparel(CustomerType customerType, int indexSpecial)
    {
        if (customerType == CustomerType.Special)
        {
            var outfits = _apparelConfigSpecial.Definitions;
            // An index past the end falls back to the first outfit: with three outfits, 2 picks
            // the third and 3 picks the first.
            PrepareApparel(outfits[indexSpecial < outfits.Length ? indexSpecial : 0]);
            return;
        }

        var outfit = GameplayManager.Instance.IdRandom(_apparelConfig.Definitions.Length);
        GameplayManager.Instance.AddISkinCustomer(outfit);
        // Remembered so that OnDisabled can hand back the same index.
        _idSkinCurrent = outfit;
        PrepareApparel(outfit);
    }

    public void PrepareApparel(int index) => PrepareApparel(_apparelConfig.Definitions[index]);

    public void PrepareApparel(ApparelDefinition definition)
    {
        // Slots that the new outfit leaves empty are not touched below, so without this they would
        // keep their old pieces.
        Release();
        CurrentApparelDefinition = definition;
        foreach (var entry in _context.ApparelEntries)
        {
            var slot = entry.ApparelType;
            if (CreateAndEquipApparel(Flow, entry, definition.GetIndexFor(slot)).TryValue(out var piece))
            {
                AddOrUpdateApparel(slot, piece);
            }
        }
    }

    public Option<MonoApparelIdentifier> GetApparelFor(ApparelType slot) => _apparelds.GetValueOrDefault(slot);

    /// <summary>Takes the whole outfit off.</summary>
    public void Release()
    {
        foreach (var piece in _apparelds.Values)
        {
            TakeOff(piece);
        }

        _apparelds.Clear();
    }

    internal static Option<MonoApparelIdentifier> CreateAndEquipApparel(ApparelFlow flow, MultiApparel entry, int index)
    {
        // An index outside the models, such as -1 or 4 in a list of four, gives null and leaves
        // the slot empty.
        if (entry.GetModelAt(index) is not { } model)
        {
            return default;
        }

        return AssignIdentifier(flow.AttachApparel(model.Prototype), entry.ApparelType);
    }

    internal static void TakeOff(MonoApparelIdentifier? piece)
    {
        if (piece.IsAlive())
        {
            // Destruction waits for the end of the frame, and the old piece must not be drawn through the new one.
            piece.PieceObject.SetActive(false);
            piece.PieceObject.Destroy();
        }
    }

    private static MonoApparelIdentifier AssignIdentifier(SceneObject piece, ApparelType slot)
    {
        var identifier = piece.GetOrAddComponent<MonoApparelIdentifier>();
        identifier.ApparelType = slot;
        return identifier;
    }

    private void AddOrUpdateApparel(ApparelType slot, MonoApparelIdentifier piece)
    {
        // Release has already emptied the dictionary, so this finds a piece only when the table
        // has two entries for one slot; the later one then stays.
        TakeOff(_apparelds.GetValueOrDefault(slot));
        _apparelds[slot] = piece;
        if (piece.Find<SkinnedMeshRenderer>() is { } renderer)
        {
            renderer.CastsShadows = false;
        }
    }
}
