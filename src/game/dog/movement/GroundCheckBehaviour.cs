namespace Mudpaw.Dog;

/// <summary>Remembers that its object has once rested against something.</summary>
public sealed class GroundCheckBehaviour : Component, IContactListener
{
    public bool IsCollisioned { get; private set; }

    public void OnContactStay(Contact contact) => IsCollisioned = true;
}
