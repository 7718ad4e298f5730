/*
 * Places a signpost at the dog's cell; TryGiveBack does not refuse, so the first take-back goes
 * through.
 */
namespace Mudpaw.Items;

/// <summary>A signpost.</summary>
public sealed class PointerBehaviour(GoodDefinition definition) : MarkerGood(definition, UseableItemsTypes.POINTER)
{
    public override bool ClickFromPanel()
    {
        Controller.CreatePointer(this, DogCell, NewRow());
        return true;
    }

    protected override bool TryGiveBack()
    {
        OnGetByRoll(1, sound: true);
        return true;
    }
}
