namespace Mudpaw.Economy;

/// <summary>What the interface tells the tutorial over the bus.</summary>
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
}
