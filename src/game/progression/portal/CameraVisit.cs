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

    // TODO(tutorial): TutorialSceneCameraScaler.StartZoom, which zooms in and out on the way
    public static IEnumerator<Wait> Around(Vector2 place, IEnumerator<Wait> scene)
    {
        var follow = InterfaceController.MainCamera.Object.Get<FollowBehaviour>();
        var mark = Stage.Spawn(new SceneObject("CameraVisit") { LocalPosition = place });
        follow.ObjectToFollow = mark;
        try
        {
            yield return Wait.For(scene);
        }
        finally
        {
            follow.ObjectToFollow = null;
            mark.Destroy();
        }
    }
}
