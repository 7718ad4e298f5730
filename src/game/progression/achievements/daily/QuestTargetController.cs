namespace Mudpaw.Progression;

/// <summary>One row of a daily quest: the good asked for, how many, and whether it is done. No window of ours uses
/// one.</summary>
public sealed class QuestTargetController(Label text, SceneObject CountBg, Image image, SceneObject Completed)
    : Component
{
    /// <summary>Shows the picture of the world item with that GUID.</summary>
    public void SetSprite(string guid)
    {
        if (ItemsController.Instance.SearchByGUID(guid)?.Find<ItemBehaviour>() is { } item)
            image.Sprite = item.Picture.Sprite;
    }

    public void SetText(string value) => text.Text = value;

    public void SetToCompleted() => (Completed.Active, CountBg.Active) = (true, false);

    public void SetToUncompleted() => (Completed.Active, CountBg.Active) = (false, true);
}
