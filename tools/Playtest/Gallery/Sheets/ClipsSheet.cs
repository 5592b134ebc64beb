/*
 * Draws animation clips as rows of frozen moments, then adds a page of food seen at the first
 * bite. Draw pulls performers lazily from Performances, which pairs a freshly built figure with
 * one state of its controller, so a figure is made only when its strip is due. Strip then plays
 * that state, stops it for each picture and hides the figure before the next is staged. Mouthfuls
 * goes its own way: it plays the eating clip up to one fixed time for each distinct dish.
 */
using SizzleStreet.Content.Characters;
using SizzleStreet.Content.Tables;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every clip as a strip of moments, on the two builds in turn.</summary>
internal sealed class ClipsSheet : Sheet
{
    /// <summary>
    /// Serves as the column count too, so that each strip fills exactly one row.
    /// </summary>
    private const int Moments = 10;
    private const int StripsToAPage = 7;

    private static readonly Bounds s_stage = new(new Vector3(-1.4f, -.1f, -.5f), new Vector3(1.4f, 3.9f, .5f));

    public override void Draw(Studio studio)
    {
        foreach (var (index, (performer, state)) in Performances().Index())
        {
            // Strips 0 to 6 go on clips-1, and strip 7 opens clips-2.
            if (index % StripsToAPage == 0)
            {
                studio.Page($"clips-{index / StripsToAPage + 1}", Moments, 188, 240);
            }

            studio.Frame(s_stage, yaw: state.Name.Contains("walk") ? 55 : 14, pitch: 6);
            Strip(studio, studio.Stage(performer), state);
        }

        Mouthfuls(studio);
    }

    /// <summary>What each order, and each prank that can be eaten, looks like at the first bite.</summary>
    private static void Mouthfuls(Studio studio)
    {
        const float FirstBite = 1.8f;
        // A line is repeated by its count, so a line for two of an item puts two entries in the
        // mouthful.
        var orders = Menu.Orders.Select(order => (order.Name, Items: Mouthful.Of(
            [.. order.Lines.SelectMany(line => Enumerable.Repeat(new FoodAndStatus(line.Id, line.Status), line.Count))],
            "")));
        var pranks = Menu.Items.Where(item => item is { IsPrank: true, Id.Kind: ConsumableKind.Ingredient })
            .Select(item => (item.Name, Items: Mouthful.Of([], item.Id.SubId.ToString())));
        // Dishes whose items read the same are shown once, under the first name. Orders come
        // before pranks, so an order's name wins.
        var dishes = orders.Concat(pranks).DistinctBy(dish => string.Join(",", dish.Items));
        studio.Page("clips-mouthfuls", Moments, 188, 240);
        studio.Frame(new Bounds(new Vector3(-.8f, 1.6f, -.5f), new Vector3(.8f, 3.2f, .5f)), yaw: 14, pitch: 6);
        var character = new Character(Outfits.Townsfolk[0], Physique.Slim, SkinTones.All[0]);
        var eat = Repertoire.Customer[Physique.Slim].Layers[0].States.First(state => state.Clip?.Name == "eat");
        foreach (var (name, items) in dishes)
        {
            var figure = character.Build(Repertoire.Customer);
            var mouthful = Mouthful.Hold(figure);
            var performer = studio.Stage(figure.Root);
            var animator = performer.Get<Animator>();
            animator.Play(eat.Hash);
            studio.Run(FirstBite);
            mouthful.Show(items);
            // Stops the clip at the bite, so that the pose holds while the picture is taken.
            animator.Speed = 0;
            studio.Snap(name);
            performer.Destroy();
        }
    }

    private static IEnumerable<(SceneObject Performer, AnimatorState State)> Performances()
    {
        foreach (var (index, state) in States(Repertoire.Customer[Physique.Slim]).Index())
        {
            // Indexes 2, 5, 8 and so on are stout and the rest slim. The states are all read from
            // the slim controller, so a stout figure is played by the hash of a slim state.
            var physique = index % 3 == 2 ? Physique.Stout : Physique.Slim;
            var outfit = Outfits.Townsfolk[index % Outfits.Townsfolk.Count];
            var character = new Character(outfit, physique, SkinTones.All[index % SkinTones.All.Count]);
            var figure = character.Build(Repertoire.Customer);

            // The game shows the phone while this clip plays, and only then.
            if (state.Clip?.Name == "on the phone")
            {
                figure.Hold(Props.Phone, "Phone", Side.Right);
            }

            if (state.Clip?.Name == "eat")
            {
                Mouthful.Hold(figure);
            }

            yield return (figure.Root, state);
        }

        // These are factories, not finished figures, because every state needs a performer of its
        // own. One more is built just to read the controller.
        foreach (var cast in (Func<SceneObject>[])[() => Cast.Greeter(0), () => Cast.Mascot(0), Cast.Courier])
        {
            foreach (var state in States(cast().Get<Animator>().Controller))
            {
                yield return (cast(), state);
            }
        }
    }

    /// <summary>
    /// States that share a clip would give identical strips, so only the first of them is kept.
    /// </summary>
    private static IEnumerable<AnimatorState> States(AnimatorController controller) =>
        controller.Layers[0].States.DistinctBy(state => state.Clip);

    private static void Strip(Studio studio, SceneObject performer, AnimatorState state)
    {
        var animator = performer.Get<Animator>();
        animator.Play(state.Hash);
        for (var moment = 0; moment < Moments; moment++)
        {
            animator.Speed = 1;
            // The extra half step ends the strip short of the clip's end, where a looping clip
            // would look like its start again. A clip of 2.1 s advances .2 s at a time, and its
            // tenth picture falls at 2.0 s.
            studio.Run(state.Length / (Moments + .5f));
            animator.Speed = 0;
            studio.Snap(moment == 0 ? state.Clip!.Name : $"{animator.GetState().NormalizedTime * state.Length:0.0} s");
        }

        performer.SetActive(false);
    }
}
