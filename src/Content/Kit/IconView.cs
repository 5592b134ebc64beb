namespace SizzleStreet.Content.Kit;

/// <summary>How a model is pictured. With both angles at 0 it is seen straight from the front.</summary>
/// <param name="Yaw">Degrees by which the model is turned.</param>
/// <param name="Pitch">Degrees by which the view looks down on it.</param>
/// <param name="Outline">The dark outline's width, as a share of the picture's height.</param>
/// <param name="Focus">What fills the picture, if not the whole model: a box round the head makes a portrait.</param>
internal sealed record IconView(
    int Width = 128, int Height = 128, float Yaw = 25, float Pitch = 25, float Outline = .03f, Model? Focus = null);
