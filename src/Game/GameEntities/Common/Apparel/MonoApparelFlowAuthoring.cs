/*
 * Dresses _root in the outfit _definition with the same static helpers as MonoApparelFlow, but
 * registers nothing with the game. Each PrepareApparel call takes off the pieces listed by the
 * previous one, then builds and lists a new set.
 */
namespace GameEntities;

/// <summary>Tries one outfit on a skeleton, without the game's help, for whoever is designing it.</summary>
public sealed class MonoApparelFlowAuthoring : Component
{
    [Authored] internal SceneObject _root = null!;
    [Authored] internal ApparelTableAsset _apparelTable = null!;
    [Authored] internal ApparelDefinition _definition;

    private readonly List<MonoApparelIdentifier> _apparelds = [];
    private readonly ApparelFlow _flow = new();

    public void PrepareApparel()
    {
        // Set again on every call, so a changed _root takes effect.
        _flow.Initialize(_root);
        _apparelds.ForEach(MonoApparelFlow.TakeOff);
        _apparelds.Clear();
        foreach (var entry in _apparelTable.ApparelEntries)
        {
            var index = _definition.GetIndexFor(entry.ApparelType);
            if (MonoApparelFlow.CreateAndEquipApparel(_flow, entry, index).TryValue(out var piece))
            {
                Log.Debug(piece.PieceObject.Name);
                _apparelds.Add(piece);
            }
        }
    }
}
