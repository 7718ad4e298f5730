namespace Mudpaw.Platform;

/// <summary>Hears when a visual on the same object comes into a camera's view, and when it has left them all.</summary>
public interface IViewListener
{
    void OnEnteredView();

    void OnLeftView();
}
