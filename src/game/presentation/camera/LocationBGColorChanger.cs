namespace Mudpaw.Presentation;

/// <summary>Gives the camera the colour of the location's sky.</summary>
public sealed class LocationBGColorChanger(Camera camera) : EventBehaviour
{
    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void OnInitByLocation() => camera.Background = LocationCues.SkyColor;
}
