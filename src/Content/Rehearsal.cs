using System.Collections.Concurrent;

namespace SizzleStreet.Content;

/// <summary>
/// Makes the assets that all games of the process share on the spare cores, by building things once and throwing them
/// away. Nothing depends on it: whatever it has not reached is made by whoever needs it, at the cost of a few frames.
/// </summary>
internal static class Rehearsal
{
    private static readonly Lazy<Task> s_people = new(() => Run([People]));
    private static readonly Lazy<Task> s_everything = new(Everything);

    /// <summary>What even a game without a window needs.</summary>
    public static void StartPeople() => _ = s_people.Value;

    /// <summary>The task ends once the game scene is quick to build. The pictures follow.</summary>
    public static Task StartEverything() => s_everything.Value;

    private static Task Everything()
    {
        var restaurants = Enumerable.Range(0, Layout.Restaurants).ToList();
        var pictures = new ConcurrentQueue<Texture>(TimeOfDay.Day.Sky.All);
        var scene = Run([
            () => Art.Burger.Paint(new SkiaSharp.SKNoDrawCanvas(1, 1)),
            .. restaurants.Select(restaurant => Building(() => [new Premises(restaurant).Root])),
            .. restaurants.Select(restaurant => Building(() => [Kitchens.Build(restaurant, new MapItem())])),
            .. restaurants.Select(restaurant => Building(() => [Attractions.Build(restaurant, new MapItem())])),
            Building(() => [Shopkeeper.Build(), Town.Build(), .. GameScreens.Build()]),
            Building(() => [Racks.Build(new MapItem()), .. restaurants.Select(i => Crew.Build(i, new MapItem()))]),
            Building(() => [.. restaurants.SelectMany(Town.Decor)]),
            Building(() => [.. CustomerTemplates.All.Select(template => template.Build())]),
            () => Database.Build(),
            Building(PlaygroundScene.Build),
        ]);
        scene.ContinueWith(_ =>
        {
            StartPeople();
            Run([.. pictures.Concat(TimeOfDay.Night.Sky.All).Distinct().Select(Painting)]);
        });
        return scene;

        Action Building(Func<IEnumerable<SceneObject>> recipe) => () =>
        {
            using var stage = new World(new WorldOptions { Catalog = GameContent.Catalog });
            foreach (var picture in recipe().SelectMany(PicturesOn))
            {
                pictures.Enqueue(picture);
            }
        };
    }

    private static Action Painting(Texture picture) => () => _ = picture.Pixels;

    private static IEnumerable<Texture> PicturesOn(SceneObject root) =>
        root.FindAllInChildren<Renderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials)
            .Select(material => material.Texture)
            .OfType<Texture>();

    /// <summary>Takes the jobs in order, on threads of its own: the pool stays free for what a frame is asking for.</summary>
    private static Task Run(Action[] jobs)
    {
        var queue = new ConcurrentQueue<Action>(jobs);
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, jobs.Length);
        return Task.WhenAll(Enumerable.Range(0, workers)
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));

        void Work()
        {
            while (queue.TryDequeue(out var job))
            {
                job();
            }
        }
    }

    private static void People()
    {
        Physique[] builds = [Physique.Slim, Physique.Stout];
        foreach (var physique in builds)
        {
            DressableBody.Prepare(physique);
            Bake(Repertoire.Pedestrian[physique], Repertoire.Worker[physique]);
        }

        foreach (var physique in builds)
        {
            Bake(Repertoire.Customer[physique]);
        }

        DressableBody.Prepare(Physique.Balloon);
        Bake(Repertoire.Resized[Physique.Slim], Repertoire.Resized[Physique.Balloon]);
        Bake(Repertoire.Greeter[Physique.Slim], Repertoire.Courier[Physique.Slim], Repertoire.Mascot[Physique.Balloon]);
    }

    private static void Bake(params AnimatorController[] controllers)
    {
        foreach (var clip in controllers.SelectMany(controller => controller.Clips))
        {
            _ = clip.Tracks;
        }
    }
}
