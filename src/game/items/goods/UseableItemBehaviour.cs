/*
 * Pairs a stack's icon with its count; setting CountInStack leaves the label as it was until
 * UpdateCountText runs.
 */
using System.Globalization;

namespace Mudpaw.Items;

/// <summary>Shows a stack of one good.</summary>
public sealed class UseableItemBehaviour(Image image, Label count) : Component
{
    public int CountInStack { get; set; } = 1;

    public Image Image => image;

    public void UpdateCountText() => count.Text = CountInStack.ToString(CultureInfo.InvariantCulture);
}
