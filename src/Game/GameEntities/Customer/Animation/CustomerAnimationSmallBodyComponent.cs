namespace GameEntities;

/// <summary>The clips of a customer of small build.</summary>
public sealed class CustomerAnimationSmallBodyComponent : CustomerAnimationComponentBase
{
    protected override void OnInitializeComponent() => RegisterBodyClips("smallbody");
}
