using SizzleStreet.Content.Characters;
using SizzleStreet.Content.Kitchen;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every outfit on both builds, the restaurants' own people, and their portraits.</summary>
internal sealed class OutfitsSheet : Sheet
{
    /// <summary>Room for a person with a hat on and an arm out.</summary>
    public static readonly Bounds Person = new(new Vector3(-1.2f, -.1f, -.5f), new Vector3(1.2f, 3.9f, .5f));

    public override void Draw(Studio studio)
    {
        foreach (var physique in (Physique[])[Physique.Slim, Physique.Stout])
        {
            studio.Page($"outfits-{physique.Name}", 8, 236, 370);
            foreach (var (index, outfit) in Outfits.All.Index())
            {
                var character = new Character(outfit, physique, SkinTones.All[index % SkinTones.All.Count]);
                Show(studio, character.Build(Repertoire.Pedestrian).Root);
            }
        }

        studio.Page("outfits-cast", 6, 300, 400);
        foreach (var restaurant in (int[])[0, 1])
        {
            foreach (var index in Enumerable.Range(0, Cast.Crews[restaurant].Count))
            {
                var worker = Cast.Worker(restaurant, index);
                Show(studio, worker, index == 2 ? null : Carrying(worker));
            }

            Show(studio, Cast.Greeter(restaurant));
            Show(studio, Cast.Mascot(restaurant));
            Show(studio, restaurant == 0 ? Cast.Courier() : Housefly.Template.Build().At(y: 1.5f));
        }

        foreach (var (index, guest) in Cast.SpecialGuests.Index())
        {
            studio.Add(guest.Name, Portraits.SpecialGuest(index));
        }

        studio.Add("Worker", Portraits.Worker(0, 0));
        studio.Add("Greeter", Portraits.Greeter(1));
    }

    /// <summary>
    /// Poses a worker with a delivery box in their hands: the carton alone, shut, as it rides there, since the whole box
    /// would bring its rules and its weight.
    /// </summary>
    private static SceneObject Carrying(SceneObject worker)
    {
        worker.Get<Animator>().Play(ShelfWorkerConstants.ANIMATION_SMALLBODY_CARRYING);
        var carton = DeliveryBoxes.Template.Build().Transform.FindDescendant("Carton")!;
        carton.SetParent(null);
        return carton.SceneObject.At(Cast.BoxAnchor);
    }

    /// <summary>Takes a person's picture, labelled with their own triangles, not those of what they carry.</summary>
    private static void Show(Studio studio, SceneObject person, SceneObject? load = null)
    {
        var triangles = studio.Stage(person).FindAllInChildren<Renderer>().Sum(part => part.Mesh!.TriangleCount);
        if (load is not null)
        {
            person.Holding(load);
        }

        studio.Frame(Person, yaw: 18, pitch: 6);
        person.Destroy();
        studio.Snap($"{person.Name} ({triangles})");
    }
}
