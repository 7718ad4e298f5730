namespace Mudpaw.Dog;

public static class DogEvents
{
    public sealed record OnDeath : BaseEvent
    {
        public static void Call() => InternalCall(new OnDeath());
    }

    public sealed record OnRevive : BaseEvent
    {
        public static void Call() => InternalCall(new OnRevive());
    }

    public sealed record OnSleep : BaseEvent
    {
        public static void Call() => InternalCall(new OnSleep());
    }

    /// <summary>A move or a dig was refused because of a stone that cannot be dug.</summary>
    public sealed record OnFailDigStone : BaseEvent
    {
        public static void Call() => InternalCall(new OnFailDigStone());
    }

    /// <summary>A move or a dig was refused, for whatever reason.</summary>
    public sealed record OnFailDigAnyProblem : BaseEvent
    {
        public static void Call() => InternalCall(new OnFailDigAnyProblem());
    }

    /// <summary>A timed buff has started or been renewed (true), or has ended.</summary>
    public sealed record OnChageTempBuffState(BuffType type, bool value) : BaseEvent
    {
        public static void Call(BuffType type, bool value) => InternalCall(new OnChageTempBuffState(type, value));
    }

    public sealed record OnChageWearBuffState(BuffType type, int oldValue, int newValue) : BaseEvent
    {
        public static void Call(BuffType type, int oldValue, int newValue) =>
            InternalCall(new OnChageWearBuffState(type, oldValue, newValue));
    }
}
