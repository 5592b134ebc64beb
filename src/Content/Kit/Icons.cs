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
        // Posing copies every vertex twice over, so a model that is its own frame is posed once.
        var posed = Pose(model);
        var frame = (view.Focus is { } focus ? Pose(focus) : posed).Bounds;
        var raster = new IconRaster(view, frame.Min, frame.Max);
        raster.Draw(posed);
        return raster.Develop();

        Model Pose(Model subject) => subject.Turn(y: 180 + view.Yaw).Turn(x: -view.Pitch);
    }
}
