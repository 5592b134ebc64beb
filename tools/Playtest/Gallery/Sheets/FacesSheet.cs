/*
 * Builds the same sitter as a statue once for each mood and pictures it through a single close
 * framing of the skull.
 */
using SizzleStreet.Content.Characters;
using SizzleStreet.Content.Kit.Posing;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every mood, close up.</summary>
internal sealed class FacesSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Page("faces", 7, 266, 266);
        studio.Frame(Bounds.Around(Skull.Centre, new Vector3(.75f, .75f, .5f)), yaw: 12, pitch: 3);
        var sitter = new Character(Outfits.Gentleman, Physique.Slim, SkinTones.Rosy);
        // Each public field of Moods must be static and hold a Pose, or the read or the cast below
        // fails.
        foreach (var mood in typeof(Moods).GetFields())
        {
            studio.Stage(sitter.Statue(Acting.Stand.With((Pose)mood.GetValue(null)!)).Build(mood.Name)).Destroy();
            studio.Snap(mood.Name);
        }
    }
}
