using System.Collections.Concurrent;

namespace SizzleStreet.Content;

/// <summary>
/// Makes the assets that all games of the process share on the spare cores, by building things once and throwing them
/// away. Nothing depends on it: whatever it has not reached is made by whoever needs it, at the cost of a few frames.
/// </summary>
internal static class Rehearsal
{
    private static readonly Lazy<Task> s_people = new(() => Run([People], workers: 1));
    private static readonly Lazy<Task> s_everything = new(Everything);

    private static IEnumerable<int> Restaurants => Enumerable.Range(0, Layout.Restaurants);

    /// <summary>One core runs the loop, one makes the people, and one paints the sky.</summary>
    private static int SpareCores => Math.Clamp(Environment.ProcessorCount - 3, 2, 6);

    /// <summary>What even a game without a window needs.</summary>
    public static void StartPeople() => _ = s_people.Value;

    /// <summary>The task ends once the game scene is quick to build. The pictures follow.</summary>
    public static Task StartEverything() => s_everything.Value;

    private static Task Everything()
    {
        var pictures = new ConcurrentQueue<Texture>();
        Run([DrawSomething, .. TimeOfDay.Day.Sky.All.Select(Painting)], workers: 1);
        var scene = Run([.. PartsOfTheScene().Select(Building), () => Database.Build()], SpareCores);
        scene.ContinueWith(_ =>
            Run([.. pictures.Distinct().Concat(TimeOfDay.Night.Sky.All).Select(MakingAhead)], SpareCores / 2));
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

    /// <summary>The slowest come first. The whole comes last, and finds most of its models made.</summary>
    private static Func<IEnumerable<SceneObject>>[] PartsOfTheScene() =>
    [
        .. Restaurants.Select(PremisesOf),
        () => Restaurants.Select(restaurant => Kitchens.Build(restaurant, new MapItem())),
        () => Restaurants.Select(restaurant => Attractions.Build(restaurant, new MapItem())),
        () => [.. GameScreens.Build(), Shopkeeper.Build(), Town.Build()],
        () => CustomerTemplates.All.Select(template => template.Build()),
        () => Restaurants.SelectMany(Town.Decor),
        () => [Racks.Build(new MapItem()), .. Restaurants.Select(restaurant => Crew.Build(restaurant, new MapItem()))],
        PlaygroundScene.Build,
    ];

    private static Func<IEnumerable<SceneObject>> PremisesOf(int restaurant) => () => [new Premises(restaurant).Root];

    /// <summary>The first drawing that is parsed takes a hundred times as long as the others.</summary>
    private static void DrawSomething() => Texture.Paint(1, 1, canvas => Art.Burger.Paint(canvas));

    private static Action Painting(Texture picture) => () => _ = picture.Pixels;

    /// <summary>Many of the pictures are not shown for a while, or at all in this game, and are kept small till then.</summary>
    private static Action MakingAhead(Texture picture) => picture.MakeAhead;

    private static IEnumerable<Texture> PicturesOn(SceneObject root) =>
        root.FindAllInChildren<Renderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials)
            .Select(material => material.Texture)
            .OfType<Texture>();

    /// <summary>Takes the jobs in order, on threads of its own: the pool stays free for the frames.</summary>
    private static Task Run(Action[] jobs, int workers)
    {
        var queue = new ConcurrentQueue<Action>(jobs);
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
