/*
 * Anchors its element to the safe area once, on waking.
 */
namespace Mudpaw.UI;

public sealed class SafeAreaCanvas : ElementComponent
{
    protected override void OnWake() => SafeArea.ApplySafeArea(Element);
}
