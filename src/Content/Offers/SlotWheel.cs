/*
 * Builds a wheel whose painted faces and payable rewards come from the same list. RewardsOf gives
 * the eight rewards with their angles, Drum paints them down a strip of texture, and Rim bends
 * that strip into a cylinder with face 0 at the front. Order, angle and painting have to agree, or
 * the wheel would stop on a picture other than its reward.
 */
using SkiaSharp;
using static GameData.MasterDatabase.ConsumableId;

namespace SizzleStreet.Content.Offers;

/// <summary>A wheel of the slot machine. Its faces are painted from the very rewards that it pays.</summary>
internal static class SlotWheel
{
    public const float Radius = .7f;
    public const float Width = .54f;

    /// <summary>
    /// Must equal the number of rewards in RewardsOf, and divide 360 evenly, since the angles are
    /// worked out in integers.
    /// </summary>
    private const int Faces = 8;
    private const int FacePixels = 160;

    public static SceneObject Build(int restaurant) => Model.Shared(() => Drum(RewardsOf(restaurant)), restaurant)
        .Build("Wheel", castsShadows: false)
        .With(new CircleSlotMachine { rewards = RewardsOf(restaurant) });

    /// <summary>
    /// Face 1 lies 45 degrees below the front, so it needs a turn of 7 * 360 / 8 = 315 to come up;
    /// face 7 needs 45. The remainder keeps face 0 at 0 instead of 360.
    /// </summary>
    private static SlotMachineReward[] RewardsOf(int restaurant)
    {
        var (sauce, seasoning) = restaurant == 0 ? (ChiliSauce, Pepper) : (TomatoSauce, Pepper2);
        // The weights add up to 100, so a change to one shifts the share of the rest.
        SlotMachineReward[] faces =
        [
            Coins(100, weight: 3),
            Spice(sauce, 3, weight: 16),
            Coins(10, weight: 20),
            Gems(1, weight: 20),
            Coins(20, weight: 12),
            Spice(seasoning, 3, weight: 16),
            Coins(40, weight: 7),
            Gems(3, weight: 6),
        ];

        // The faces run down the front of the wheel, and a positive turn rolls that front downwards.
        return [.. faces.Select((face, index) => face with { rewardAngle = (Faces - index) % Faces * 360 / Faces })];
    }

    private static SlotMachineReward Coins(int amount, float weight) =>
        new(TypeRewardSlotMachine.SoftCurrency, default, 0, amount, weight);

    private static SlotMachineReward Gems(int amount, float weight) =>
        new(TypeRewardSlotMachine.HardCurrency, default, 0, amount, weight);

    private static SlotMachineReward Spice(ConsumableId item, int amount, float weight) =>
        new(TypeRewardSlotMachine.Spice, item, 0, amount, weight);

    private static Model Drum(SlotMachineReward[] faces)
    {
        var strip = Texture.Painted("Wheel", FacePixels, Faces * FacePixels, canvas =>
        {
            foreach (var face in faces)
            {
                PaintFace(canvas, face);
                // Moves the origin down one face, so PaintFace can draw each from 0, 0.
                canvas.Translate(0, FacePixels);
            }
        });
        return Shape.Surface(Rim, 1, 3 * Faces).With(new Material("Wheel") { Texture = strip }).Unlit(.6f);
    }

    private static Vector3 Rim(float across, float down)
    {
        // Half a face is taken off so that the middle of face 0, at down = 1/16, gets angle 0 and
        // faces +Z.
        var (sin, cos) = MathF.SinCos((down - .5f / Faces) * MathF.Tau);
        return new Vector3((.5f - across) * Width, -sin * Radius, cos * Radius);
    }

    private static void PaintFace(SKCanvas canvas, SlotMachineReward face)
    {
        canvas.Rect(0, 0, FacePixels, FacePixels, Palette.Sand);
        // Leaves 3 pixels of sand above and below, a 6 pixel line between faces.
        canvas.Rect(0, 3, FacePixels, FacePixels - 6, Palette.Ivory);
        if (face.typeReward == TypeRewardSlotMachine.Spice)
        {
            canvas.Picture(ItemModels.For(face.consumableId).Turn(z: 20), 80, 72, 136);
        }
        else
        {
            (face.typeReward == TypeRewardSlotMachine.SoftCurrency ? Art.Coin : Art.Gem).Paint(canvas, 16, 8);
        }

        canvas.Text($"{face.rewardAmount}", 80, 126, 58, Palette.White, 140, Palette.Ink);
    }
}
