namespace SizzleStreet.Content.Characters;

/// <summary>
/// Makes the people's meshes and clips in the background. Left until they are first shown, each would cost a frame
/// or two in the middle of play.
/// </summary>
internal static class Rehearsal
{
    private static readonly Lazy<Task> s_once = new(() => Task.Run(Rehearse));

    public static void Start() => _ = s_once.Value;

    private static void Rehearse()
    {
        Physique[] builds = [Physique.Slim, Physique.Stout];
        foreach (var physique in builds)
        {
            DressableBody.Prepare(physique);
            Bake(Repertoire.Pedestrian[physique], Repertoire.Worker[physique]);
        }

        foreach (var physique in builds)
        {
            Bake(Repertoire.Customer[physique]);
        }

        DressableBody.Prepare(Physique.Balloon);
        Bake(Repertoire.Resized[Physique.Slim], Repertoire.Resized[Physique.Balloon]);
        Bake(Repertoire.Greeter[Physique.Slim], Repertoire.Courier[Physique.Slim], Repertoire.Mascot[Physique.Balloon]);
    }

    private static void Bake(params AnimatorController[] controllers)
    {
        foreach (var clip in controllers.SelectMany(controller => controller.Clips))
        {
            _ = clip.Tracks;
        }
    }
}
