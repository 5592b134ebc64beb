namespace SizzleStreet.Content.Kit;

/// <summary>A point of a flat line with the normal to shade it by. A sharp corner is two, one for each side.</summary>
internal readonly record struct Rim(Vector2 Point, Vector2 Normal, Vector2 Mitre)
{
    /// <summary>Corners that turn by more than about 50 degrees stay sharp.</summary>
    private const float CreaseCosine = .64f;

    /// <summary>The rim of a line whose outside lies to the right of its direction.</summary>
    public static List<Rim> Along(IReadOnlyList<Vector2> line, bool closed, bool smooth = false)
    {
        var rim = new List<Rim>();
        for (var i = 0; i < line.Count; i++)
        {
            var before = line[i] - line[closed ? (i + line.Count - 1) % line.Count : Math.Max(i - 1, 0)];
            var after = line[closed ? (i + 1) % line.Count : Math.Min(i + 1, line.Count - 1)] - line[i];
            var normalBefore = RightOf(before == Vector2.Zero ? after : before);
            var normalAfter = RightOf(after == Vector2.Zero ? before : after);
            var cosine = Vector2.Dot(normalBefore, normalAfter);
            var mitre = (normalBefore + normalAfter) / MathF.Max(1 + cosine, .5f);
            if (cosine < CreaseCosine && !smooth)
            {
                rim.AddRange(new Rim(line[i], normalBefore, mitre), new Rim(line[i], normalAfter, mitre));
                continue;
            }

            // Weighting by length keeps a long face flat and leaves the curve to the short bevel beside it.
            var normal = normalBefore * before.Length() + normalAfter * after.Length();
            rim.Add(new Rim(line[i], normal == Vector2.Zero ? normalAfter : Vector2.Normalize(normal), mitre));
        }

        return rim;
    }

    private static Vector2 RightOf(Vector2 direction) =>
        direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(direction.Y, -direction.X));
}
