namespace Mudpaw.App;

/// <summary>The world buttons of the game scene: their settings by kind, and the buttons kept for reuse.</summary>
public sealed class WorldButtonPool : Singleton<WorldButtonPool>
{
    private readonly WorldButtonSettings[] worldButtonSettings =
        Assets.Data<WorldButtonSettings[]>("main/world-buttons");
    private readonly List<WorldButton> worldButtons = [];

    /// <summary>The parent of the idle buttons.</summary>
    public required SceneObject worldButtonsParent { get; init; }

    /// <summary>The parent of the shown buttons that are not children of their zone.</summary>
    public required SceneObject WorldButtonsRoot { get; init; }

    public WorldButtonSettings? GetSettingsForType(WorldButtonsTypes type) =>
        worldButtonSettings.FirstOrDefault(settings => settings.type == type);

    public WorldButton GetWorldButton()
    {
        // A button that was the child of its zone went down with it.
        worldButtons.RemoveAll(button => button.IsDestroyed);

        var idle = worldButtons.Find(button => !button.Object.Active);
        if (idle is null)
        {
            idle = WorldButton.Template.Make(worldButtonsParent);
            worldButtons.Add(idle);
        }

        idle.Object.Active = true;
        return idle;
    }

    public void DisableWorldButton(WorldButton button)
    {
        button.Object.Active = false;
        button.Object.SetParent(worldButtonsParent);
    }
}
