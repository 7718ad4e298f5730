namespace Mudpaw.Tutorial;

/// <summary>Round a square stone: the dog that comes up against it learns to blow it away.</summary>
public sealed class SquareStoneTutorialZone(SquareStoneBehaviour stone) : Component, IZoneListener
{
    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player && !stone.isAdmin && !stone.IsFullUndigableAdmin)
            TutorialSceneController.OnSquareStone();
    }
}
