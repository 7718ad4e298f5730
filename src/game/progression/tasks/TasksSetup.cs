/*
 * Puts together the progression part of the game scene: it adds three windows to the interface and
 * the distance counter to the dog, then returns a root holding the achievements and task
 * controllers. The controllers receive their stickers here and switch them on and off themselves.
 */
namespace Mudpaw.Progression;

/// <summary>The achievements, the grandmother's tasks, their windows and their stickers in the game scene.</summary>
public static class TasksSetup
{
    /// <summary>
    /// Every sticker made here sits at the same spot, 846 across and 84 down from the top left
    /// corner, so two active at once would overlap.
    /// </summary>
    private const float StickerX = 24 + 60 + 6 * 127;
    private const float StickerY = -24 - 60;
    private const float StickerSize = 104;

    public static SceneObject Build(InterfaceController ui, SceneObject dog)
    {
        ui.AddWindow(new AchievementWindow());
        ui.AddWindow(new QuestInfoWindow());
        ui.AddWindow(new QuestAwardWindow());
        // The counter takes the dog's DogBehaviour, which must therefore already be on the dog.
        dog.Add(new QuestDogAnalizer(dog.Get<DogBehaviour>()));

        // The achievements wake first, so that they have loaded when the tasks are picked from them.
        var root = new SceneObject("Progression");
        var definitions = Assets.Data<AchievementData[]>("main/achievements");
        root.AddChild("Achievements").Add(new AchievementsController(definitions, Sticker(ui, "Achievements", "star")));
        var stickers = new TaskStickers(
            available: Sticker(ui, "TaskAvailable", "quest"),
            inProgress: Sticker(ui, "TaskInProgress", "flag"),
            completed: Sticker(ui, "TaskCompleted", "gift"),
            failed: Sticker(ui, "TaskFailed", "close"));
        root.AddChild("Tasks").Add(new TaskLocationController(stickers));
        return root;
    }

    private static SceneObject Sticker(InterfaceController ui, string name, string icon)
    {
        // Starts hidden; its controller shows it by setting Active on the returned object.
        var sticker = ui.TopBar.AddImage(name + "Sticker", "common/kit/sticker")
            .Sized(StickerSize).At(Anchor.TopLeft, StickerX, StickerY).Pivoted(Anchor.Center).Hidden();
        sticker.AddIcon("Icon", "common/icons/" + icon, StickerSize * 0.72f);
        return sticker.Object;
    }
}
