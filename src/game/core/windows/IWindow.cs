namespace Mudpaw.Core;

/// <summary>Anything that the back key can close.</summary>
public interface IWindow
{
    void Show();

    void Hide();
}
