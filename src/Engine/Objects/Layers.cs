namespace SizzleStreet.Engine;

/// <summary>Gives each layer name its number, the same in every world of the process.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Count = 32;

    private static readonly List<string> s_names = ["Default"];

    public static int Named(string name)
    {
        lock (s_names)
        {
            var index = s_names.IndexOf(name);
            if (index >= 0)
            {
                return index;
            }

            ArgumentOutOfRangeException.ThrowIfEqual(s_names.Count, Count);
            s_names.Add(name);
            return s_names.Count - 1;
        }
    }
}
