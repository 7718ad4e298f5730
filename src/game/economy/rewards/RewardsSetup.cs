/*
 * Assembles the scene objects and windows through which the game scene gives rewards. Build
 * registers the windows with the interface, hangs the roulette's controller and the daily chest
 * under one "Rewards" root, and returns that root for the caller to place. The chest's parts are
 * wired to one another here, and DailyBonusController decides when it starts whether the chest and
 * its sticker stay.
 */
namespace Mudpaw.Economy;

/// <summary>The roulette and the daily rewards of the game scene.</summary>
public static class RewardsSetup
{
    /// <summary>
    /// Comes to 592. The daily sticker stands 120 further right, at 712, so moving this moves both.
    /// </summary>
    private const float StickerX = 24 + 60 + 4 * 127;
    private const float StickerY = -24 - 60;

    /// <summary>Where the daily chest stands when the lawn names no free stretches.</summary>
    private const float ChestX = 3.5f;
    private const float ChestScale = 1.4f;
    private const float DailyArrowHeight = 1.6f;

    public static SceneObject Build(InterfaceController ui)
    {
        var root = new SceneObject("Rewards");
        ui.AddWindow(new RollWindowController
        {
            AwardScreen = Overlay.AddTo(ui.Alerts, new RollAwardScreen()),
        });
        var tuning = Assets.Data<RouletteTuning>("main/tuning/roulette");
        var sticker = RouletteSticker.AddTo(ui.TopBar, StickerX, StickerY);
        root.AddChild("Roulette").Add(new RollController(tuning, sticker));
        ui.AddWindow(new DonatPopup());
        ui.AddWindow(new DailyBonusWindow());
        root.AddChild(DailyChest(ui));
        return root;
    }

    /// <summary>
    /// The X set here is a starting value: the controller replaces it with GenerateXPos when it
    /// starts, and keeps it if the level has no ranges. Y stays at 0.
    /// </summary>
    private static SceneObject DailyChest(InterfaceController ui)
    {
        var chest = new SceneObject("DailyChest")
        {
            LocalPosition = new Vector2(ChestX, 0),
            LocalScale = new Vector2(ChestScale),
        };
        var picture = chest.AddChild("Picture").Add(new SpriteVisual(Assets.Sprite("main/daily/chest"))
        {
            SortingLayer = SortingLayers.Surface,
            Order = 5,
        });
        // A child of the chest, so it takes on the chest's scale of 1.4: the 1.4 by 1 box covers
        // 1.96 by 1.4.
        var zone = chest.AddChild("Zone", new Vector2(0, 0.6f));
        zone.Add(new BoxCollider { Size = new Vector2(1.4f, 1), IsZone = true, Meets = Physics.Mask(Layers.Player) });
        var trigger = zone.Add(new DailyBonusTrigger());
        // Hidden until the controller finds that today's award can still be taken.
        var sticker = ui.TopBar.AddImage("DailySticker", "common/kit/sticker")
            .Sized(104).At(Anchor.TopLeft, StickerX + 120, StickerY).Pivoted(Anchor.Center).Hidden();
        sticker.AddIcon("Icon", "common/icons/gift", 76);
        var marker = sticker.Element.Add(new DailyBonusSticker());
        StickerTutorialSetup.AddTo(ui, sticker.Element, chest, TutorialArrowMagnetTypes.DAILY, DailyArrowHeight);
        chest.Add(new TutorialArrowMagnet(TutorialArrowMagnetTypes.DAILY));
        sticker.Element.Add(new Button(marker.Click));
        var tuning = Assets.Data<DailyChestTuning>("main/tuning/daily-chest");
        // Trigger and controller need each other, so the trigger is made first, handed to the
        // controller, and given the controller last. Until then its CanOpen is false.
        trigger.controller = chest.Add(new DailyBonusController(tuning)
        {
            sr = picture,
            spriteOpened = Assets.Sprite("main/daily/chest_open"),
            trigger = trigger,
            sticker = sticker.Object,
        });
        return chest;
    }
}
