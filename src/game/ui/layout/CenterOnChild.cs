namespace Mudpaw.UI;

/// <summary>A scroll view that can bring one of its items to the middle.</summary>
public sealed class CenterOnChild(Element content, Axis axis) : ScrollView(content, axis)
{
    private const int ItemWidth = 320;

    public int GetIndex()
    {
        var x = (int)Content.Offset.X;
        return Math.Min(x > -ItemWidth ? x / ItemWidth : 0, Content.Children.Count - 1);
    }

    public void CenterToItem(Element item)
    {
        Stop();
        CenterOn(item);
    }
}
