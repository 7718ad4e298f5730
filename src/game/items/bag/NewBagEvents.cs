/*
 * NewBagPanel raises these as the strip opens or begins to close, and NewBagPanelDependCanvasGroup
 * hides or shows its group in answer.
 */
namespace Mudpaw.Items;

public static class NewBagEvents
{
    public sealed record OnShowBagPanel : BaseEvent
    {
        public static void Call() => InternalCall(new OnShowBagPanel());
    }

    public sealed record OnHidewBagPanel : BaseEvent
    {
        public static void Call() => InternalCall(new OnHidewBagPanel());
    }
}
