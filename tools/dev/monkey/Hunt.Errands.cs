using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

// The hunt's trips on the lawn: to the shop for arms, and back up when it has none left underground.
internal sealed partial class Hunt
{
    /// <summary>To the shop, and a few rockets and a TNT, as far as the gold goes.</summary>
    private IEnumerable<string> Arm()
    {
        var shop = TopObjectRegistrator.Instance.PlaceOf(TopObjectTypes.SHOP)?.Position.X ?? 0;
        for (var tries = 0; tries < 30 && IsOnTheLawn && MathF.Abs(shop - Dog.Position.X) > 0.7f; tries++)
        {
            foreach (var step in Steer(new Vector2(MathF.Sign(shop - Dog.Position.X), 0), seconds: 0.6f))
                yield return step;
        }

        foreach (var step in LetGo())
            yield return step;

        yield return Wait(ShopSeconds);
        if (Play.Locate("Action") is not { } action)
            yield break;

        yield return Monkey.At("click", action);
        yield return Wait(ShopSeconds);
        foreach (var good in (string[])[Rocket, Tnt, Rocket, Tnt, Rocket])
        {
            if (Play.Locate($"Buy.{Goods.WithId(good).Name}") is { } buy && ShopPrice.Of(Goods.WithId(good)) <= Gold)
            {
                yield return Monkey.At("click", buy);
                yield return "wait 0.5";
            }
        }

        if (Play.Locate("Close") is { } close)
            yield return Monkey.At("click", close);

        yield return "wait 1";
    }

    /// <summary>Along the row to the nearest hole in the lawn, and up it towards the shop.</summary>
    private IEnumerable<string> Climb()
    {
        var holes = Enumerable.Range(1, MapController.MAP_WIDTH - 2)
            .Where(column => MapController.getBC(column, 0, true) is { IsEmpty: true }).ToList();
        if (holes.Count > 0)
        {
            var hole = holes.MinBy(column => MathF.Abs(column - Dog.Position.X));
            for (var legs = 0; legs < MostLegs / 2 && MathF.Abs(hole - Dog.Position.X) > Aligned; legs++)
            {
                foreach (var step in Steer(new Vector2(MathF.Sign(hole - Dog.Position.X), 0), seconds: 1.2f))
                    yield return step;
            }
        }

        foreach (var step in Steer(Vector2.UnitY, seconds: 4).Concat(LetGo()))
            yield return step;
    }
}
