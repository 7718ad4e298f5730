namespace Mudpaw.Items;

/// <summary>The zone in which a door opens to the dog, or shows it the key that it lacks.</summary>
public sealed class DoorTrigger(DoorBehaviour _doorBehaviour) : Component, IZoneListener
{
    public void OnZoneEnter(Collider other)
    {
        _doorBehaviour.OpenDoor(isLoad: false);
        if (_doorBehaviour.IsClose())
            DoorsController.Instance.ShowDoorCloud(_doorBehaviour);
    }

    public void OnZoneExit(Collider other) => DoorsController.Instance.HideDoorCloud();
}
