namespace Mudpaw.Core;

/// <summary>What the interface, the bag and the finds tell the tutorial over the bus.</summary>
public static class TutorialEvents
{
    /// <summary>The kennel's wear button was pressed; the wear shop opens next.</summary>
    public sealed record OnClickWearButton : BaseEvent
    {
        public static void Call() => InternalCall(new OnClickWearButton());
    }

    /// <summary>The tutorial text has stood for a while.</summary>
    public sealed record OnFinishTutorialText : BaseEvent
    {
        public static void Call() => InternalCall(new OnFinishTutorialText());
    }

    public sealed record OnStartWearShopWindow(SceneObject BottomButton, SceneObject BackButton) : BaseEvent
    {
        public static void Call(SceneObject bottom, SceneObject back) => InternalCall(new OnStartWearShopWindow(bottom, back));
    }

    /// <summary>A cell of the wear shop shows a new look; the wear is known here by its GUID.</summary>
    public sealed record OnWearState(IGuidObject Wear, WearState State, SceneObject Element) : BaseEvent
    {
        public static void Call(IGuidObject wear, WearState state, SceneObject element) =>
            InternalCall(new OnWearState(wear, state, element));
    }

    /// <summary>A find has been sold out of the bag.</summary>
    public sealed record OnSellItem : BaseEvent
    {
        public static void Call() => InternalCall(new OnSellItem());
    }

    /// <summary>The bag has been emptied onto the ground.</summary>
    public sealed record OnEmptyBag : BaseEvent
    {
        public static void Call() => InternalCall(new OnEmptyBag());
    }

    /// <summary>A find is flying into the bag; it is known here by its GUID.</summary>
    public sealed record OnGetItem(string ItemGuid) : BaseEvent
    {
        public static void Call(string itemGuid) => InternalCall(new OnGetItem(itemGuid));
    }
}
