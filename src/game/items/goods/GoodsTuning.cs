namespace Mudpaw.Items;

/// <summary>The numbers that all goods of a kind share.</summary>
public sealed record GoodsTuning(GoodsTuning.Torch torch, GoodsTuning.Rocket rocket, GoodsTuning.Boxes boxes)
{
    public static GoodsTuning Current => field ??= Assets.Data<GoodsTuning>("main/tuning/goods");

    /// <param name="Range">The radius of its light at its brightest.</param>
    /// <param name="MaxFactRange">How many cells far it then shows things and gives courage.</param>
    /// <param name="LighterCurve">How lively a light flickers, by its radius; both in tenths.</param>
    public sealed record Torch(float Range, float MaxFactRange, Curve LighterCurve);

    /// <param name="SpeedX">Cells a second, the way it points.</param>
    /// <param name="SpeedY">Cells a second upwards.</param>
    /// <param name="setOffset">Where it is set down, from the middle of the dog's cell.</param>
    public sealed record Rocket(float SpeedX, float SpeedY, Vector2 setOffset);

    /// <summary>The goods that boxes may hold, by their ids.</summary>
    /// <param name="simpleBoxItems">Five; the first two come twice as often as the others.</param>
    /// <param name="expBoxItems">Two, which each open a third of the expensive boxes.</param>
    /// <param name="randomBoxItemReplaceItems">Those that share the last third.</param>
    /// <param name="expBoxItemsInSecondIteration">Six to follow; the middle two come twice as often.</param>
    /// <param name="RandomDefaultItem">In a simple box, this good only stands for one of the next list.</param>
    /// <param name="RandomReplaceDefaultItems">What it may turn out to be.</param>
    public sealed record Boxes(
        string[] simpleBoxItems,
        string[] expBoxItems,
        string[] randomBoxItemReplaceItems,
        string[] expBoxItemsInSecondIteration,
        string RandomDefaultItem,
        string[] RandomReplaceDefaultItems);
}
