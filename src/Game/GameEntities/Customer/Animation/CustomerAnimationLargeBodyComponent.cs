namespace GameEntities;

/// <summary>The clips of a customer of large build.</summary>
public sealed class CustomerAnimationLargeBodyComponent : CustomerAnimationComponentBase
{
    protected override void OnInitializeComponent() => RegisterBodyClips("largebody");
}
