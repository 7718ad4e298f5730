namespace Mudpaw.Dev;

/// <summary>Finds the tool's commands, tours and checks, so that adding one needs no entry in a list.</summary>
internal static class Implementations
{
    public static List<T> Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
