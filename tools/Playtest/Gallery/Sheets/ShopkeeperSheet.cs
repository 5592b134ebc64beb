using SizzleStreet.Content.Kit;
using SizzleStreet.Content.Player;
using SizzleStreet.Content.Tables;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>
/// The weapons on their racks, the plate with each spice's mark, and a strip of every clip of the hands.
/// </summary>
internal sealed class ShopkeeperSheet : Sheet
{
    private const int Frames = 6;

    public override void Draw(Studio studio)
    {
        studio.Page("weapon-racks", 1, 1600, 800);
        studio.Portrait("Racks", Racks.Build(new MapItem()), yaw: -82, pitch: 6);

        studio.Page("plates", 4, 360, 220);
        foreach (var spice in Menu.Items.Where(item => item.Id.Kind == ConsumableKind.Spice))
        {
            studio.Portrait(spice.Name, Model.Of(Plate.Dish(), Plate.Mark(spice.Id.SubId)).Build("Plate"), pitch: 35);
        }

        studio.Page("hands", Frames, 320, 180);
        studio.LookFrom(Vector3.Zero, Vector3.Forward);
        Strips(studio, HandClips.Right, side: 1);
        Strips(studio, HandClips.Left, side: -1);
    }

    // Posed by hand instead of played, since the clips' events need a running game.
    private static void Strips(Studio studio, AnimatorController controller, int side)
    {
        foreach (var clip in controller.Layers[0].States.Select(state => state.Clip!))
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                var hand = studio.Stage(new SceneObject("Hand").Holding(HandModel.Build(side)));
                foreach (var track in clip.Tracks)
                {
                    var pose = track.Sample(frame / (Frames - .99f));
                    var bone = hand.Transform.FindDescendant(track.Bone)!;
                    bone.LocalPosition += pose.Offset;
                    bone.LocalRotation *= pose.Turn;
                }

                hand.Destroy();
                studio.Snap(clip.Name);
            }
        }
    }
}
