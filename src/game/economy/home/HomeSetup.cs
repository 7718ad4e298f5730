/*
 * Builds the home's objects and gives them their timings from the home tuning data. Build puts a
 * kennel under the root and hangs the sticker canvas and two zones on it: the door opens the
 * sticker row and times the sleep there, and the home area brings meals. The components that are
 * not tied to a zone go on the root, which is returned to the caller.
 */
namespace Mudpaw.Economy;

/// <summary>The kennel's zones and stickers, the meal and the sleep. They wake after the dog.</summary>
public static class HomeSetup
{
    private const float StickersHeight = 3.25f;
    private const float StickerSize = 150;
    private const float StickerStep = 215;
    private const float StickerDelay = 0.06f;
    private const float ZoneHeight = 0.9f;
    private const float PriceTagDrop = 1.12f;
    private const float PriceTagScale = 0.85f;

    private static Vector2 OverTheDog => new(0, 0.75f);

    public static SceneObject Build(SceneObject dog)
    {
        var tuning = Assets.Data<HomeTuning>("main/tuning/home");
        var root = new SceneObject("Home");
        var kennel = root.AddChild("Kennel").Add(new KennelPlace()).Object;
        var stickers = Canvas.InWorld("KennelStickers");
        stickers.SortingLayer = SortingLayers.UI;
        // As a child of the kennel, the canvas moves along when KennelPlace shifts its object
        // after loading.
        kennel.AddChild(stickers.Element).LocalPosition = new Vector2(0, StickersHeight);

        // The door reaches from -1 to 1 around the kennel and the home area from -1 to 2, so a dog
        // at the door is also where meals are brought.
        var door = AddZone(kennel, "Door", centre: 0, width: 2);
        door.Add(new MultipleTrigger(AddRow(stickers)));
        door.Add(new AutoSleepController(tuning.autoSleepTimeout));
        AddZone(kennel, "HomeArea", centre: 0.5f, width: 3)
            .Add(new AutoEatController(AddBar(dog), tuning.autoEatTimeout));

        // Stands at place 0 like the sleep sticker, but is left out of the row and handed to
        // SleepController. The lambda looks the controller up on the click, since it is created
        // only after its sticker.
        var wake = AddSticker(
            stickers, "WakeUp", "Kennel.WakeUp", "common/icons/paw", 0, () => SleepController.Instance.WakeUp());
        root.Add(new SleepController(wake));
        root.Add(new VegetableAutoSleepController
        {
            progressBar = AddBar(dog),
            secondsBeforeSleep = tuning.secondsBeforeSleep,
            idleBarDelay = tuning.idleBarDelay,
        });
        // Stays off until StartLoop enables it for a meal.
        root.Add(new DogFoodAnimLooper(tuning.startLoopFrame, tuning.endLoopFrame) { Enabled = false });
        root.Add(new BowlSpawner { BowlTimer = tuning.BowlTimer });
        return root;
    }

    /// <summary>
    /// The index in this list is what MultipleTrigger goes by, so wear must stay at 0 and the meal
    /// at 4, and the null keeps index 3 occupied. The number given to AddSticker is only the
    /// position on screen.
    /// </summary>
    private static KennelSticker?[] AddRow(Canvas canvas) =>
    [
        AddSticker(canvas, "Wear", "Kennel.Wear", "common/icons/wear", -1, MultipleTrigger.OnClickWear, new()),
        AddSticker(canvas, "Upgrade", "Kennel.Upgrade", "common/icons/star", -2, MultipleTrigger.OnClickUpgrade, new()
        {
            maxVersion = SaveRules.FirstWearVersion,
        }),
        AddSticker(canvas, "Sleep", "Kennel.Sleep", "common/icons/sleep", 0, MultipleTrigger.OnClickSleep, new()
        {
            delay = StickerDelay,
        }),
        null,
        WithMealPrice(AddSticker(canvas, "Eat", "Kennel.Eat", "common/icons/eat", 1, MultipleTrigger.OnClickEat, new()
        {
            delay = 2 * StickerDelay,
            DependByTutorialFood = true,
        })),
    ];

    private static KennelSticker WithMealPrice(KennelSticker eat)
    {
        // 150 times 1.12 puts the tag 168 below the sticker's middle, clear of the caption at 102.
        var tag = eat.AddPriceTag("MealPrice").At(0, -StickerSize * PriceTagDrop);
        tag.Object.LocalScale = new Vector2(PriceTagScale);
        eat.Object.Add(new MealPriceTag(tag));
        return eat;
    }

    // The row arches over the roof; place 0 is its middle.
    private static KennelSticker AddSticker(
        Canvas canvas, string name, string key, string iconId, int place, Action clicked,
        KennelSticker? behaviour = null)
    {
        // The drop grows with the square of the place: 0 in the middle, 50 at 1 or -1, 200 at -2.
        var drop = place * place * StickerSize / 3;
        var sticker = KennelSticker.AddTo(canvas, name + "Sticker", new Vector2(place * StickerStep, -drop), behaviour);
        sticker.AddRoundButton(name, iconId, ButtonTone.Yellow, clicked, StickerSize);
        sticker.AddCaption("Text", key).Sized(StickerStep, Theme.HeadingSize).At(0, -StickerSize * 0.68f);
        return sticker;
    }

    private static SceneObject AddZone(SceneObject kennel, string name, float centre, float width)
    {
        // Raised by half its height, so that the zone's lower edge is level with the kennel's
        // foot.
        var zone = kennel.AddChild(name, new Vector2(centre, ZoneHeight / 2));
        zone.Layer = Layers.DogZones;
        var size = new Vector2(width, ZoneHeight);
        zone.Add(new BoxCollider { Size = size, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        return zone;
    }

    private static ProgressBarController AddBar(SceneObject dog) =>
        ProgressBarController.AddTo(dog, OverTheDog, new ProgressBarController { fillInside = false });
}
