namespace SizzleStreet.Content.Characters;

/// <summary>An asset that is made for each build, once, when it is first wanted.</summary>
internal sealed class PerPhysique<T>(Func<Physique, T> make)
{
    private readonly IReadOnlyDictionary<Physique, Lazy<T>> _made =
        Physique.All.ToDictionary(physique => physique, physique => new Lazy<T>(() => make(physique)));

    public T this[Physique physique] => _made[physique].Value;
}
