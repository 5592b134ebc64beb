namespace SizzleStreet.Content.Places;

/// <summary>
/// One side of a room, with its doors and windows. Places along it are given by the world coordinate that it runs
/// along: x for a wall that faces north or south, z for the others.
/// </summary>
/// <param name="Yaw">The way its inner face looks.</param>
internal sealed record Wall(Bounds Room, float Yaw, params Wall.Opening[] Openings)
{
    private const float Thickness = Layout.WallThickness;

    private bool RunsAlongX => Yaw is Spot.North or Spot.South;

    private Opening[] Doorways => Array.FindAll(Openings, opening => opening.IsDoorway);

    private (float From, float To) Extent => RunsAlongX ? (Room.Min.X, Room.Max.X) : (Room.Min.Z, Room.Max.Z);

    /// <summary>A place on the inner face, looking into the room.</summary>
    public Spot Inside(float along, float y = 0, float gap = 0)
    {
        var face = Yaw is Spot.North or Spot.East ? Room.Min + new Vector3(gap) : Room.Max - new Vector3(gap);
        return RunsAlongX ? new Spot(along, y, face.Z, Yaw) : new Spot(face.X, y, along, Yaw);
    }

    /// <summary>A place on the outer face, looking away from the room.</summary>
    public Spot Outside(float along, float y = 0, float gap = 0) =>
        Inside(along, y, -Thickness - gap) with { Yaw = Yaw + 180 };

    /// <summary>What cannot be walked or thrown through: all but the doorways, up to the sky.</summary>
    public IEnumerable<Bounds> Solids() => Pieces(Doorways, Scenery.SkyHigh);

    /// <summary>The holes through the wall, from its inner face to its outer.</summary>
    public IEnumerable<Bounds> Holes() =>
        Openings.Select(opening => Piece(opening.From, opening.To, opening.Sill, opening.Head));

    /// <summary>The masonry, with each face painted and covered in its own way.</summary>
    public Model Build(Func<Model, Model> inner, Func<Model, Model> outer)
    {
        var boxes = Model.Of(Pieces(Openings, Room.Max.Y).Select(piece => Shape.Block(piece)));
        var face = Inside(0);
        return Model.Of(inner(boxes.Keep(IsOnInnerFace)), outer(boxes.Keep(p => !IsOnInnerFace(p))));

        bool IsOnInnerFace(Vector3 point) =>
            Vector3.Dot(point - face.Position, face.Rotation * Vector3.Forward) > -.01f;
    }

    /// <summary>Lines the foot of the inner face, between the doorways, with a strip of a given length.</summary>
    public Model Line(Func<float, Model> strip, float begin = float.NegativeInfinity) => Model.Of(
        from run in Runs(Doorways, 0)
        let start = MathF.Max(run.From, begin)
        where run.To > start
        select strip(run.To - start).At(Inside((start + run.To) / 2)));

    /// <summary>The same for the outer face.</summary>
    public Model LineOutside(Func<float, Model> strip) => Model.Of(
        Runs(Doorways, Thickness)
            .Select(run => strip(run.To - run.From).At(Outside((run.From + run.To) / 2))));

    /// <summary>A strip along the whole inner face, at a height.</summary>
    public Model Band(float y, Func<float, Model> strip) =>
        strip(Extent.To - Extent.From).At(Inside((Extent.From + Extent.To) / 2, y));

    /// <summary>
    /// Puts something at the foot of each opening's middle, half way through the wall and facing out.
    /// </summary>
    public Model AtOpenings(Func<Opening, Model> fitting) => Model.Of(
        Openings.Select(opening => fitting(opening).At(Outside(opening.Middle, opening.Sill, -Thickness / 2))));

    private IEnumerable<Bounds> Pieces(Opening[] openings, float top)
    {
        foreach (var (from, to) in Runs(openings, RunsAlongX ? Thickness : 0))
        {
            yield return Piece(from, to, 0, top);
        }

        foreach (var opening in openings)
        {
            yield return Piece(opening.From, opening.To, opening.Head, top);
            if (!opening.IsDoorway)
            {
                yield return Piece(opening.From, opening.To, 0, opening.Sill);
            }
        }
    }

    private IEnumerable<(float From, float To)> Runs(Opening[] openings, float overhang) =>
        openings.Select(opening => opening.To).Prepend(Extent.From - overhang)
            .Zip(openings.Select(opening => opening.From).Append(Extent.To + overhang));

    private Bounds Piece(float from, float to, float bottom, float top)
    {
        var corner = Inside(from, bottom).Position;
        return new Bounds(corner, corner).Including(Outside(to, top).Position);
    }

    /// <summary>A hole in a wall: a window, or a doorway if it reaches the floor.</summary>
    internal readonly record struct Opening(float From, float To, float Sill, float Head)
    {
        public bool IsDoorway => Sill == 0;

        public float Middle => (From + To) / 2;

        public float Width => To - From;

        public float Height => Head - Sill;
    }
}
