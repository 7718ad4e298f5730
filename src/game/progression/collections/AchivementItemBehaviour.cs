namespace Mudpaw.Progression;

/// <summary>A find of a collection, lying in the location. It is collected once it has reached its shelf.</summary>
public sealed class AchivementItemBehaviour : ItemBehaviour
{
    public AchivementItemBehaviour() => CheckAchievment += OnCheckAchievment;

    public override bool IsSimple => false;

    protected override void OnDestroy()
    {
        CheckAchievment -= OnCheckAchievment;
        base.OnDestroy();
    }

    private void OnCheckAchievment(object? sender, EventArgs e) =>
        CollectionController.Existing?.ItemCollect(ItemGUIDString, newItem: true);
}
