namespace Ulti;

/// <summary>The layers that the rules and the aim tell apart.</summary>
public static class GameLayers
{
    /// <summary>The hands and what they carry, drawn over the world.</summary>
    public static readonly int Player = Layers.Named("Player");

    /// <summary>Whatever can be picked up, while it is not carried.</summary>
    public static readonly int Item = Layers.Named("Item");

    /// <summary>Everything else that can be aimed at.</summary>
    public static readonly int Interactable = Layers.Named("Interactable");
}
