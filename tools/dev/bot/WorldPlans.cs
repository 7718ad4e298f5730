namespace Mudpaw.Dev;

/// <summary>The plans of every world that the bot knows how to play, in the order of the journey.</summary>
public static class WorldPlans
{
    public static IReadOnlyList<WorldPlan> All { get; } = typeof(WorldPlan).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(WorldPlan)) && !type.IsAbstract && !type.IsNested)
        .Select(type => (WorldPlan)Activator.CreateInstance(type)!)
        .OrderBy(plan => plan.Location)
        .ToList();
}
