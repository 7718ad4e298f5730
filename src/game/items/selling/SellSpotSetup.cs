/*
 * Builds two separate trigger zones for the stall: one that sells, and one that shows a thought
 * cloud when the bag is empty. In the selling zone TrashTrigger shows and hides a progress bar,
 * and the bar's action starts the sale. The running total is a hidden child that SaleTotal
 * switches on when a sale pays. Both zones come from the same helper, so they have the same size
 * and layer.
 */
namespace Mudpaw.Items;

/// <summary>What works at the dealer's stall. Both templates are made at its foot.</summary>
public static class SellSpotSetup
{
    private const float HoldSeconds = 2;
    private const float HoldDelay = 0.3f;
    private const float CloudSeconds = 0.3f;
    private const float TotalSize = 0.5f;
    private const float TotalCoinScale = 1.2f;

    public static Template Spot { get; } = new(BuildSpot);

    public static Template Cloud { get; } = new(BuildCloud);

    private static Vector2 ZoneSize => new(2.4f, 1.2f);

    private static Vector2 BarPosition => new(0, -0.35f);

    private static Vector2 CloudPosition => new(0.45f, 1.9f);

    private static Vector2 CloudMiddle => new(0.41f, 0.82f);

    /// <summary>On the awning, under the sign: clear of the prices that rise over the dog.</summary>
    private static Vector2 TotalPosition => new(0.5f, 2.75f);

    private static SceneObject BuildSpot()
    {
        var spot = Zone("SellSpot");
        // TrashTrigger decides only when this bar is shown; the sale itself starts through the
        // action given here.
        var bar = new ProgressBarController
        {
            action = TrashTrigger.StartSell,
            waitTime = HoldSeconds,
            delayTimeSeconds = HoldDelay,
        };
        spot.Add(new TrashButtonTrigger());
        AddTotal(spot);
        spot.Add(new TrashTrigger { progressBar = ProgressBarController.AddTo(spot, BarPosition, bar) });

        // Brings the dealer's figure to life if one is registered. Without one the spot is still
        // built, only with nobody to talk.
        if (TopObjectRegistrator.Existing?.PlaceOf(TopObjectTypes.SELLER)?.linkToSomeObject is { } dealer)
            ShopWorkerCharacterController.Dealer(dealer.Get<RigVisual>());

        return spot;
    }

    private static void AddTotal(SceneObject spot)
    {
        var look = spot.AddChild("SaleTotal", TotalPosition);
        look.Active = false;
        var sum = ItemViews.AddCaption(look, "", TotalSize, new(TotalSize / 2, 0));
        sum.Color = Theme.Gold;
        // Gets no position here, because SaleTotal moves it to the left of the sum each time the
        // text, and so its width, changes.
        var coin = look.AddChild("Coin");
        coin.LocalScale = new Vector2(TotalCoinScale);
        coin.Add(new SpriteVisual(Assets.Sprite("main/pickups/coin")) { SortingLayer = SortingLayers.UI });
        spot.Add(new SaleTotal(look, sum, coin));
    }

    private static SceneObject BuildCloud()
    {
        var zone = Zone("SellCloud");
        var cloud = zone.AddChild("Cloud", CloudPosition);
        cloud.Active = false;
        AddPicture("main/hud/thought_cloud", Vector2.Zero, 1);
        AddPicture("common/icons/bag", CloudMiddle + new Vector2(-0.2f, 0), 0.75f);
        AddPicture("common/icons/question", CloudMiddle + new Vector2(0.27f, 0), 0.6f).Color = Theme.SoftInk;

        // The pairs are time and scale: CloudIn grows from 0 to 1 within 0.3 seconds and CloudOut
        // shrinks back to 0. The cloud then stays active but has no size.
        zone.Add(new ItemSellCloudBehaviour(cloud.Add(new StateAnimator(
            new Clip(HintViews.CloudIn).Scale(cloud, (0, 0, Ease.OutBack), (CloudSeconds, 1)),
            new Clip(HintViews.CloudOut).Scale(cloud, (0, 1, Ease.InQuad), (CloudSeconds, 0))))));
        return zone;

        SpriteVisual AddPicture(string spriteId, Vector2 position, float scale)
        {
            var picture = cloud.AddChild("Picture", position);
            picture.LocalScale = new Vector2(scale);
            return picture.Add(new SpriteVisual(Assets.Sprite(spriteId)) { SortingLayer = SortingLayers.UI });
        }
    }

    private static SceneObject Zone(string name)
    {
        var zone = new SceneObject(name) { Layer = Layers.DogZones };
        // Raised by half its height, so the zone stands on the object's foot: from 0 to 1.2
        // upwards and 1.2 to either side.
        zone.Add(new BoxCollider { IsZone = true, Size = ZoneSize, Offset = new(0, ZoneSize.Y / 2) });
        return zone;
    }
}
