/*
 * Turns colliders into a flat array of floor heights, row after row, in which negative infinity
 * marks a blocked cell. Baking an area blocks it, lays the floors and then cuts out the obstacles
 * together with the room a walker needs beside them. Queries map points to cells by the same
 * origin and cell size: they look up a cell, search outward for the nearest walkable one, or trace
 * a line through the cells it crosses. The outermost rows and columns stay blocked throughout, and
 * neighbour searches rely on that.
 */
namespace SizzleStreet.Engine.Navigation;

/// <summary>
/// The ground seen from above: for each small square, the height of its floor if a walker fits there. Worlds have one
/// storey, so a collider is either floor (low enough to step onto) or an obstacle.
/// </summary>
internal sealed class WalkGrid
{
    public const float CellSize = .25f;

    private const float StepHeight = .5f;
    private const float WalkerRadius = .6f;
    private const float WalkerHeight = 3.2f;
    /// <summary>
    /// Lower than any real height, so the first floor laid on a cell wins the maximum in LayFloor.
    /// </summary>
    private const float Blocked = float.NegativeInfinity;

    private readonly Bounds _floor;
    private readonly Vector3 _origin;
    private readonly int _rows;
    private readonly float[] _heights;

    /// <summary>Makes a grid for floors that lie within the given bounds, with nothing walkable yet.</summary>
    public WalkGrid(Bounds floor)
    {
        // A blocked rim all round lets the search look at any walkable cell's neighbours unchecked.
        _floor = floor;
        // Rounds down to a whole cell, then steps one cell back for the rim. A floor from X 1.1 to
        // 2 gives an origin of .75; its ends fall in columns 1 and 5, and the 7 columns leave 0
        // and 6 as rim.
        _origin = Vector3.Round(floor.Min / CellSize, MidpointRounding.ToNegativeInfinity) * CellSize
            - new Vector3(CellSize);
        Columns = Column(floor.Max.X) + 2;
        _rows = Row(floor.Max.Z) + 2;
        _heights = new float[Columns * _rows];
        Array.Fill(_heights, Blocked);
    }

    public int Columns { get; }

    public int CellCount => _heights.Length;

    public static bool IsFloor(Bounds collider) => collider.Max.Y <= StepHeight;

    /// <summary>The space in which a collider has a say over cells, from below any floor to above any head.</summary>
    public static Bounds Influence(Bounds collider) => new(
        (collider.Min - new Vector3(WalkerRadius + CellSize)) with { Y = -WalkerHeight },
        (collider.Max + new Vector3(WalkerRadius + CellSize)) with { Y = WalkerHeight });

    /// <summary>
    /// Height is left out, since the grid's size depends on X and Z alone.
    /// </summary>
    public bool Covers(Bounds floor) =>
        floor.Min.X >= _floor.Min.X && floor.Max.X <= _floor.Max.X
        && floor.Min.Z >= _floor.Min.Z && floor.Max.Z <= _floor.Max.Z;

    /// <summary>
    /// A point outside the grid lands on the rim, which is blocked, so it counts as not walkable.
    /// </summary>
    public int CellAt(Vector3 point) =>
        Math.Clamp(Row(point.Z), 0, _rows - 1) * Columns + Math.Clamp(Column(point.X), 0, Columns - 1);

    /// <summary>
    /// For a blocked cell the height is negative infinity, so check IsWalkable before using the
    /// result as a position.
    /// </summary>
    public Vector3 CenterOf(int cell) => Center(cell % Columns, cell / Columns) with { Y = _heights[cell] };

    public bool IsWalkable(int cell) => _heights[cell] > Blocked;

    /// <summary>Works out the cells of an area afresh from the colliders that have a say there.</summary>
    public void Bake(Bounds area, List<Collider> scenery)
    {
        var patch = PatchOf(area);
        // The column test guards areas beside the grid, whose last column precedes the first:
        // Array.Fill would throw on a negative count.
        for (var row = patch.FirstRow; row <= patch.LastRow && patch.FirstColumn <= patch.LastColumn; row++)
        {
            Array.Fill(_heights, Blocked, row * Columns + patch.FirstColumn, patch.LastColumn - patch.FirstColumn + 1);
        }

        // Floors must come before obstacles. A floor laid later would raise a blocked cell to its
        // own height and reopen it.
        foreach (var collider in scenery)
        {
            if (IsFloor(collider.Volume.Bounds))
            {
                LayFloor(collider.Volume, patch);
            }
        }

        foreach (var collider in scenery)
        {
            if (!IsFloor(collider.Volume.Bounds))
            {
                CutObstacle(collider.Volume, patch);
            }
        }
    }

    /// <summary>The walkable point nearest to <paramref name="point"/> as seen from above.</summary>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var cell = CellAt(point);
        nearest = point with { Y = _heights[cell] };
        if (IsWalkable(cell))
        {
            return true;
        }

        // The reach doubles so that a near hit costs little. With a maximum of 8 it tries 1, 2, 4
        // and 8; with .5 it tries .5 once and stops.
        for (float reach = 1; ; reach *= 2)
        {
            var found = TryFindWithin(point, MathF.Min(reach, maxDistance), out nearest);
            if (found || reach >= maxDistance)
            {
                return found;
            }
        }
    }

    /// <summary>Whether the straight line between two points crosses walkable cells only.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var cell = CellAt(from);
        var last = CellAt(to);
        var across = last % Columns - cell % Columns;
        var along = last / Columns - cell / Columns;
        var span = Vector3.Abs(to - from);
        var inCell = (from - Center(cell % Columns, cell / Columns)) / CellSize;
        // These tell how far along the line the next column and row borders lie. Distances in
        // cells are divided by a span in world units, so both are too large by the same factor, 1
        // / CellSize, which leaves their comparison intact. A zero span gives no usable number,
        // but then no border of that kind is left to cross and the loop does not compare them.
        var nextColumnAt = (.5f - inCell.X * Math.Sign(across)) / span.X;
        var nextRowAt = (.5f - inCell.Z * Math.Sign(along)) / span.Z;
        while (cell != last && IsWalkable(cell))
        {
            // The remaining column and row counts decide when a direction is used up, so rounding
            // in the border positions cannot carry the walk past the last cell.
            if (along == 0 || (across != 0 && nextColumnAt < nextRowAt))
            {
                cell += Math.Sign(across);
                across -= Math.Sign(across);
                nextColumnAt += 1 / span.X;
            }
            else
            {
                cell += Math.Sign(along) * Columns;
                along -= Math.Sign(along);
                nextRowAt += 1 / span.Z;
            }
        }

        // The loop ends at the last cell or at the first blocked one, so this also tests the end
        // of the line.
        return IsWalkable(cell);
    }

    private bool TryFindWithin(Vector3 point, float reach, out Vector3 nearest)
    {
        nearest = point;
        // Starts at the limit and shrinks with each hit, so a value still at the limit means
        // nothing was found. A cell centre exactly at the reach does not count.
        var best = reach * reach;
        var patch = PatchOf(new Bounds(point - new Vector3(reach), point + new Vector3(reach)));
        for (var row = patch.FirstRow; row <= patch.LastRow; row++)
        {
            for (var column = patch.FirstColumn; column <= patch.LastColumn; column++)
            {
                var distance = Vector3.DistanceSquared(Center(column, row), point with { Y = 0 });
                if (distance < best && IsWalkable(row * Columns + column))
                {
                    best = distance;
                    nearest = CenterOf(row * Columns + column);
                }
            }
        }

        return best < reach * reach;
    }

    private void LayFloor(in Volume floor, Patch within)
    {
        var bounds = floor.Bounds;
        // An unrounded, unrotated box is the same as its bounds, so its cells need no probing.
        // Other shapes leave corners of their bounds empty, and those cells are tested one by one.
        var fillsBounds = floor is { Radius: 0, Rotation.IsIdentity: true };
        var patch = PatchOf(bounds).Within(within);
        for (var row = patch.FirstRow; row <= patch.LastRow; row++)
        {
            for (var column = patch.FirstColumn; column <= patch.LastColumn; column++)
            {
                var probe = Center(column, row) with { Y = floor.Center.Y };
                if (fillsBounds || Vector3.Distance(floor.ClosestPoint(probe), probe) < CellSize)
                {
                    ref var height = ref _heights[row * Columns + column];
                    // Where floors overlap the highest top counts.
                    height = MathF.Max(height, bounds.Max.Y);
                }
            }
        }
    }

    private void CutObstacle(in Volume obstacle, Patch within)
    {
        var bounds = obstacle.Bounds;
        // What hangs at head height or above leaves the ground beneath it walkable.
        if (bounds.Min.Y >= WalkerHeight)
        {
            return;
        }

        // Upright obstacles are equally wide at every height, so one probe at their middle stands for the walker.
        var probeHeight = MathF.Min(obstacle.Center.Y, (bounds.Min.Y + WalkerHeight) / 2);
        var patch = PatchOf(Influence(bounds)).Within(within);
        for (var row = patch.FirstRow; row <= patch.LastRow; row++)
        {
            for (var column = patch.FirstColumn; column <= patch.LastColumn; column++)
            {
                // The probe is kept between the obstacle's underside and the walker's head. A box
                // from 2 to 4 is probed at 2.6, halfway from 2 to 3.2, rather than at its centre,
                // 3; a box from 0 to 2 is probed at its centre, 1.
                var probe = Center(column, row) with { Y = probeHeight };
                if (IsWalkable(row * Columns + column)
                    && Vector3.Distance(obstacle.ClosestPoint(probe), probe) < WalkerRadius)
                {
                    _heights[row * Columns + column] = Blocked;
                }
            }
        }
    }

    /// <summary>
    /// Clamping to the inner cells is what keeps baking off the rim.
    /// </summary>
    private Patch PatchOf(Bounds area) =>
        new Patch(Column(area.Min.X), Column(area.Max.X), Row(area.Min.Z), Row(area.Max.Z))
            .Within(new Patch(1, Columns - 2, 1, _rows - 2));

    private Vector3 Center(int column, int row) =>
        new(_origin.X + (column + .5f) * CellSize, 0, _origin.Z + (row + .5f) * CellSize);

    /// <summary>
    /// Floor is needed before the cast, which alone would round -.4 up to 0 and put a point left of
    /// the grid in column 0.
    /// </summary>
    private int Column(float x) => (int)MathF.Floor((x - _origin.X) / CellSize);

    private int Row(float z) => (int)MathF.Floor((z - _origin.Z) / CellSize);

    private readonly record struct Patch(int FirstColumn, int LastColumn, int FirstRow, int LastRow)
    {
        /// <summary>
        /// Patches that do not overlap give a last index before the first, and loops over such a
        /// patch do nothing.
        /// </summary>
        public Patch Within(Patch other) => new(
            Math.Max(FirstColumn, other.FirstColumn),
            Math.Min(LastColumn, other.LastColumn),
            Math.Max(FirstRow, other.FirstRow),
            Math.Min(LastRow, other.LastRow));
    }
}
