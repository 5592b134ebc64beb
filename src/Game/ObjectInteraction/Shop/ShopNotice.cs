namespace ObjectInteraction;

/// <summary>A notice on the shop's shelves that the buyer should be able to read while choosing: toasts keep off it.</summary>
public sealed class ShopNotice : Component
{
    /// <summary>The notice's face in its own space.</summary>
    [Authored] internal Bounds _face;

    /// <summary>The room that the face takes up in the world.</summary>
    public Bounds Face
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var point = Transform.TransformPoint(new Vector3(
                    (corner & 1) == 0 ? _face.Min.X : _face.Max.X,
                    (corner & 2) == 0 ? _face.Min.Y : _face.Max.Y,
                    (corner & 4) == 0 ? _face.Min.Z : _face.Max.Z));
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }

            return new Bounds(min, max);
        }
    }
}
