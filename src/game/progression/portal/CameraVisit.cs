namespace Mudpaw.Progression;

/// <summary>Shows the player something on the surface: the camera goes beside it for a scene, and back to the dog.</summary>
internal static class CameraVisit
{
    private const float Beside = 0.75f;

    /// <summary>The place of the portal's character, on the side of it where the dog is.</summary>
    public static Vector2 BesidePortal()
    {
        var place = TopObjectRegistrator.Existing?.PlaceOf(TopObjectTypes.PORTAL_CLOUD)?.Position ?? PlayerFocus.Position;
        return place with { X = place.X + (PlayerFocus.Position.X < place.X ? -Beside : Beside) };
    }

    /// <summary>The camera zooms in beside the place, stays for the scene, and zooms back out to the dog.</summary>
    public static IEnumerator<Wait> Around(Vector2 place, IEnumerator<Wait> scene)
    {
        var done = false;
        TutorialSceneCameraScaler.Instance.StartZoom(place.X, scene, () => done = true);
        yield return Wait.Until(() => done);
    }
}
