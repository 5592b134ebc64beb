/*
 * Opens a four-column page, which must exist before a portrait can be added, then builds each
 * vehicle by its index and pictures it, labelled with its triangle count.
 */
using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Everything that drives past.</summary>
internal sealed class VehiclesSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Page("vehicles", 4, 480, 340);
        foreach (var vehicle in Enumerable.Range(0, Vehicles.Count).Select(Vehicles.Make))
        {
            studio.Portrait($"{vehicle.TriangleCount} triangles", vehicle.Build("Vehicle"), yaw: 55, pitch: 12);
        }
    }
}
