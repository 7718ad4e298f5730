/*
 * Selects what Goods.Build attaches to a good; Energy takes its fallback.
 */
namespace Mudpaw.Items;

public enum GoodKind
{
    Tnt,
    Rocket,
    Torch,
    Beacon,
    Pointer,
    Heal,
    Food,
    Energy,
}
