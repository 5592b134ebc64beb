/*
 * Makes an enabled light the current world's sun, the latest one enabled replacing any before it.
 */
namespace SizzleStreet.Engine.Rendering;

/// <summary>The sun, which shines along its object's +Z.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    protected override void OnEnabled() => Lighting.Current.Sun = this;

    protected override void OnDisabled()
    {
        // Another light may have become the sun since, and disabling this one must not clear it.
        if (Lighting.Current.Sun == this)
        {
            Lighting.Current.Sun = null;
        }
    }
}
