namespace SizzleStreet.Content.Places;

/// <summary>What each level of the counter and of the decoration looks like, for the upgrade screen.</summary>
internal static class UpgradePictures
{
    private static readonly IconView s_view = new(Width: 480, Height: 360, Yaw: 24, Pitch: 18, Outline: .014f);

    private static readonly Texture[] s_pictures =
    [
        .. from restaurant in Enumerable.Range(0, Layout.Restaurants)
           from level in Enumerable.Range(0, Interior.Levels)
           let interior = Interior.Of(restaurant, level)
           from model in (Func<Model>[])[interior.CounterSample, interior.Sample]
           select Icons.Of(model, s_view),
    ];

    public static Texture Of(int restaurant, EstablishmentType part, int level) =>
        s_pictures[(restaurant * Interior.Levels + level) * 2 + (int)part];
}
