/*
 * Turns cast members into textures by posing each one as a statue and drawing it through one
 * shared camera view. The public methods only choose a character and a pose; the private Of hands
 * both to Icons as a function that makes the statue. The poses build on Stand, and ThumbsUp is the
 * one that workers and some guests share.
 */
using static SizzleStreet.Content.Characters.Acting;

namespace SizzleStreet.Content.Characters;

/// <summary>Square pictures of people from the waist up, for the offers.</summary>
internal static class Portraits
{
    private static readonly IconView s_view = new(
        384, 384, Yaw: 12, Pitch: 4, Outline: .012f, Focus: Shape.Box(2.5f, 2.65f, .1f).At(y: 2.42f));

    /// <summary>
    /// Guests from the fourth on share the last pose, but the index must still exist in
    /// Cast.SpecialGuests.
    /// </summary>
    public static Texture SpecialGuest(int index) => Of(Cast.SpecialGuests[index], index switch
    {
        0 => Stand.With(Moods.Cheerful).HandsOnHips().Head(-4).Right(.9f, 2.15f, .3f, Palm.Front, Grip.Open),
        1 => Stand.With(Moods.Cheerful).Wink().HandsOnHips().Head(roll: 8)
            .Right(.92f, 2.4f, .2f, Palm.Front, Grip.Point),
        2 => Stand.With(Moods.Smug).ArmsCrossed().Head(-4, 0, -5),
        _ => ThumbsUp.With(Moods.Bold),
    });

    public static Texture Worker(int restaurant, int index) => Of(Cast.Crews[restaurant][index], ThumbsUp);

    public static Texture Greeter(int restaurant) => Of(
        Cast.Greeters[restaurant],
        Stand.With(Moods.Joyful).HandsOnHips().Head(roll: 8).Right(.95f, 2.3f, .25f, Palm.Front, Grip.Open));

    private static Pose ThumbsUp =>
        Stand.With(Moods.Cheerful).HandsOnHips().Head(roll: 6).Right(.72f, 1.84f, .66f, grip: Grip.ThumbUp);

    private static Texture Of(Character character, Pose pose) => Icons.Of(() => character.Statue(pose), s_view);
}
