namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>
/// Turns the scene's renderers into as few drawables as it can. Scenery is merged at once; anything else is merged
/// with its neighbours once it has stood still for a while, and is let go the moment it changes.
/// </summary>
internal sealed class Batcher
{
    private const int FramesToRest = 45;
    private const float SceneryCell = 48;
    private const float PropCell = 6;

    /// <summary>A larger prop gains little from merging, and would make each rebuild of its batch slow.</summary>
    private const int LargestProp = 2500;

    /// <summary>
    /// Rebakes are taken up in frames of their own once this much has been sent to the card in a frame: an upgrade
    /// changes the look of the whole restaurant, and all its batches finish baking together.
    /// </summary>
    private const int BytesToTakeAFrame = 1 << 20;

    private readonly Dictionary<BatchKey, MergedBatch> _batches = [];
    private int _frame;

    public List<IDrawable> Scenery { get; } = [];

    /// <summary>Everything that is not scenery, merged or loose.</summary>
    public List<IDrawable> Props { get; } = [];

    /// <summary>Changes whenever <see cref="Scenery"/> does.</summary>
    public int SceneryVersion { get; private set; }

    public static Piece[] PiecesOf(Renderer renderer)
    {
        if (renderer.Mesh is not { Submeshes.Length: > 0 } mesh)
        {
            return [];
        }

        if (renderer.DrawState is not Piece[] pieces || pieces[0].Mesh != mesh)
        {
            renderer.DrawState = pieces = new Piece[mesh.Submeshes.Length];
            for (var submesh = 0; submesh < pieces.Length; submesh++)
            {
                pieces[submesh] = new Piece(renderer, mesh, submesh);
            }
        }

        return pieces;
    }

    /// <param name="worldLayers">What is on other layers travels with the viewer, and is never merged.</param>
    public void Update(List<Renderer> renderers, LayerMask worldLayers)
    {
        _frame++;
        Scenery.Clear();
        Props.Clear();
        foreach (var renderer in renderers)
        {
            foreach (var piece in PiecesOf(renderer))
            {
                Track(piece, worldLayers);
            }
        }

        var allowance = BytesToTakeAFrame;
        foreach (var (key, batch) in _batches)
        {
            if (batch.Update(_frame, ref allowance) && key.IsScenery)
            {
                SceneryVersion++;
            }

            if (batch.IsEmpty)
            {
                batch.Dispose();
                _batches.Remove(key);
            }
            else
            {
                (key.IsScenery ? Scenery : Props).Add(batch);
                batch.AddWaiting(Props);
            }
        }
    }

    private void Track(Piece piece, LayerMask worldLayers)
    {
        if (piece.Refresh(_frame))
        {
            piece.Batch = null;
        }

        if (piece.Batch is null && !(worldLayers.Includes(piece.Layer) && TryMerge(piece)) && piece.Radius > 0)
        {
            Props.Add(piece);
        }
    }

    private bool TryMerge(Piece piece)
    {
        // Transparency needs sorting, and a coating needs the mesh's own space.
        if (piece is not { Renderer: MeshRenderer renderer, Material: { IsTransparent: false, Coating: null } }
            || piece.Radius == 0)
        {
            return false;
        }

        var isScenery = !piece.HasEverChanged && renderer.IsStatic;
        if (!isScenery && (piece.RestFrames < FramesToRest || piece.Mesh.Vertices.Length > LargestProp))
        {
            return false;
        }

        var cell = Vector2.Round(piece.Bounds.Center.XZ / (isScenery ? SceneryCell : PropCell));
        var key = new BatchKey(piece.Material, piece.Layer, piece.CastsShadows, isScenery, cell);
        if (!_batches.TryGetValue(key, out var batch))
        {
            _batches[key] = batch = new MergedBatch(key);
        }

        batch.Add(piece);
        return true;
    }
}
