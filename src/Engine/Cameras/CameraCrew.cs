namespace SizzleStreet.Engine.Cameras;

/// <summary>A world's running virtual cameras and the directors that follow them, once the scene has settled.</summary>
internal sealed class CameraCrew
{
    public CameraCrew() => World.Current.Loop.Add(FramePhase.Presentation, Direct);

    /// <summary>In the order they were switched on.</summary>
    public List<VirtualCamera> Shots { get; } = [];

    public List<CameraDirector> Directors { get; } = [];

    private void Direct()
    {
        if (Shots is not [var leader, ..])
        {
            return;
        }

        foreach (var shot in Shots)
        {
            leader = shot.Priority >= leader.Priority ? shot : leader;
        }

        foreach (var director in Directors)
        {
            director.Follow(leader);
        }
    }
}
