namespace Mudpaw.Dog;

/// <summary>
/// The bag's button on the quick panel of goods, which a tap of the joystick's at the bag opens and closes, for the
/// joystick, which stands below the panel. The panel puts itself here as it is made, before it is first shown.
/// </summary>
public interface IBagButton : IDestroyable
{
    private static IBagButton? current;

    static IBagButton? Current
    {
        get => current.OrNull();
        set => current = value;
    }

    SceneObject BagTransform { get; }

    void SetPressedButton(bool status);

    void Open();

    void Close(bool FromDrag);
}
