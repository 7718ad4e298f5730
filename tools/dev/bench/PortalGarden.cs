namespace Mudpaw.Dev;

/// <summary>The first location with its portal whole, and the dog a few steps from it.</summary>
internal static class PortalGarden
{
    public const float PortalColumn = 45.5f;

    private const float DogColumn = 42;

    public static void SaveTo(string dataFolder)
    {
        using var game = FreshSave.Start(dataFolder);
        Travel.CompletePortal(0);
        game.Restart().WalkTo(DogColumn);
    }
}
