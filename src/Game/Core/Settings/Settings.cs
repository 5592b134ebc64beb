/*
 * Gives each settings class one instance per game, created by Initialize from the class's
 * attribute. Subclasses and their SubSettings groups assign through Set, which calls OnValidate
 * when a value really changes.
 */
using System.Reflection;

namespace Brisk.Settings;

/// <summary>The base of a game-wide settings asset, loaded on first use. A missing asset gives the defaults.</summary>
public abstract class Settings<T> where T : Settings<T>, new()
{
    private static readonly PerGame<T> s_instance = new(Initialize);

    public static T Instance => s_instance.Value;

    protected virtual void OnValidate()
    {
    }

    protected void Set<TValue>(ref TValue field, TValue value)
    {
        if (Change(ref field, value))
        {
            // Runs after the field holds the new value, so an override can read or correct it.
            // Setting 5 over 5 does not get here.
            OnValidate();
        }
    }

    private static T Initialize()
    {
        // Unlike a missing asset, a missing attribute is an error and throws.
        var attribute = typeof(T).GetCustomAttribute<SettingsAttribute>()
            ?? throw new InvalidOperationException($"[Settings] attribute is missing for type: {typeof(T).Name}");
        var isShipped = attribute.Usage == SettingsUsage.RuntimeProject;
        // For the other usages nothing is loaded, and the instance has its defaults.
        return (isShipped ? Resources.Load<T>(attribute.Filename ?? typeof(T).Name) : null) ?? new T();
    }

    private static bool Change<TValue>(ref TValue field, TValue value)
    {
        // Compared before the assignment, which overwrites the old value.
        var differs = !EqualityComparer<TValue>.Default.Equals(field, value);
        field = value;
        return differs;
    }

    /// <summary>A group of values inside the asset.</summary>
    public abstract class SubSettings
    {
        protected virtual void OnValidate()
        {
        }

        protected void Set<TValue>(ref TValue field, TValue value)
        {
            if (Change(ref field, value))
            {
                // Calls the group's own OnValidate; the settings object that holds the group is
                // not told.
                OnValidate();
            }
        }
    }
}
