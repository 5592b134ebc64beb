/*
 * Stores one number for each lesson under the property's own name, so renaming a property loses
 * the step already saved. The keys leave out the restaurant, so a lesson's step is shared by all
 * of them. SaveInspector finds these keys by the word "Tutorial" and keeps them from going below
 * zero.
 */
namespace SaveGame;

/// <summary>The step that each lesson has reached.</summary>
public static partial class PlayerPrefsSave
{
    public static int TutorialCamera
    {
        get => Store.GetInt(nameof(TutorialCamera));
        set => Store.SetInt(nameof(TutorialCamera), value);
    }

    public static int TutorialMove
    {
        get => Store.GetInt(nameof(TutorialMove));
        set => Store.SetInt(nameof(TutorialMove), value);
    }

    public static int TutorialStep
    {
        get => Store.GetInt(nameof(TutorialStep));
        set => Store.SetInt(nameof(TutorialStep), value);
    }

    public static int TutorialShop
    {
        get => Store.GetInt(nameof(TutorialShop));
        set => Store.SetInt(nameof(TutorialShop), value);
    }

    public static int TutorialBoxFood
    {
        get => Store.GetInt(nameof(TutorialBoxFood));
        set => Store.SetInt(nameof(TutorialBoxFood), value);
    }

    public static int TutorialAirFryer
    {
        get => Store.GetInt(nameof(TutorialAirFryer));
        set => Store.SetInt(nameof(TutorialAirFryer), value);
    }

    public static int TutorialGrill
    {
        get => Store.GetInt(nameof(TutorialGrill));
        set => Store.SetInt(nameof(TutorialGrill), value);
    }

    /// <summary>
    /// 1 while the second restaurant is locked, 0 while the arrow leads there, 2 once it was entered.
    /// </summary>
    public static int TutorialUnlockMap2
    {
        // The default is given as 1 because 0 already means that the arrow is showing; a new save
        // must begin locked.
        get => Store.GetInt(nameof(TutorialUnlockMap2), 1);
        set => Store.SetInt(nameof(TutorialUnlockMap2), value);
    }
}
