namespace Mudpaw.Hazards;

/// <summary>Checks the places that a moving block's row names, before a block is made from it.</summary>
public static class SavedPlaces
{
    /// <summary>A damaged row could put a block outside the map, or send it on a way that never ends.</summary>
    public static void Check(params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            if (!float.IsFinite(place.X) || !float.IsFinite(place.Y) || MapController.getBC(place) is null)
                throw new InvalidDataException($"{place} is not a cell of the map.");
        }
    }
}
