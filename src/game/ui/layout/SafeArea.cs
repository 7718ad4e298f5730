namespace Mudpaw.UI;

/// <summary>The part of the screen that nothing covers. In a desktop window that is all of it.</summary>
public static class SafeArea
{
    public static Rect GetSafeArea() => Screen.Area;

    /// <summary>Canvas units to a screen pixel.</summary>
    public static Vector2 GetScale() => new Vector2(Canvas.Width, Canvas.Height) / Screen.Size;

    public static float GetScaleY() => GetScale().Y;

    public static void ApplySafeArea(Element rect)
    {
        rect.AnchorMin = GetSafeArea().Min / Screen.Size;
        rect.AnchorMax = GetSafeArea().Max / Screen.Size;
    }
}
