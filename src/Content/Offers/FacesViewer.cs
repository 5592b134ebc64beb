namespace SizzleStreet.Content.Offers;

/// <summary>Keeps a sign in the world turned so that it can be read from wherever the camera is.</summary>
internal sealed class FacesViewer : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = Quaternion.LookRotation((Transform.Position - camera.Transform.Position).Flat);
        }
    }
}
