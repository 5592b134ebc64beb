namespace SizzleStreet.Content.Kit;

/// <summary>Pictures of models for the interface. Each is drawn when first shown, and needs no window.</summary>
internal static class Icons
{
    public static Texture Of(Func<Model> model, IconView? view = null)
    {
        var shot = view ?? new IconView();
        return new Texture("Icon", shot.Width, shot.Height, () => Draw(model(), shot));
    }

    /// <summary>The picture's pixels as a <see cref="Texture"/> holds them.</summary>
    public static byte[] Draw(Model model, IconView view)
    {
        // Turned about Y, then tipped towards the viewer. A turn keeps lengths, so normals turn with the corners.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, 180 + view.Yaw, 0))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(-view.Pitch, 0, 0));
        var frame = IconRaster.BoundsOf(view.Focus ?? model, turn);
        var raster = new IconRaster(view, frame.Min, frame.Max);
        raster.Draw(model, turn);
        return raster.Develop();
    }
}
