namespace SizzleStreet.Engine.Rendering;

/// <summary>Marks something that covers the whole screen, so that the world behind it need not be drawn.</summary>
public sealed class Curtain : Component
{
    protected override void OnEnabled() => RenderScene.Current.Curtains++;

    protected override void OnDisabled() => RenderScene.Current.Curtains--;
}
