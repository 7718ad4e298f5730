namespace Mudpaw.UI;

/// <summary>
/// Green confirms, yellow leads somewhere, red closes; blue is for crystals and grey for what is locked.
/// </summary>
public enum ButtonTone
{
    Green,
    Yellow,
    Red,
    Blue,
    Grey,
}
