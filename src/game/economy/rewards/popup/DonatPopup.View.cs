/*
 * Builds the popup's panels and switches between them. OnAttached makes every panel once and files
 * it in contents under its mode; SetMode then shows the matching one and sets the title. For the
 * daily award it also reads the good, count and combo from DailyBonusController, so the award must
 * have been chosen before the popup is shown, as the chest's Open does.
 */
namespace Mudpaw.Economy;

// One panel a mode under a common title; the daily award has its good, its count and a row of eleven day pips.
public sealed partial class DonatPopup
{
    /// <summary>
    /// Equal to DailyBonusController.MAX_DAY, one pip for each day that has its own award. The
    /// row's layout in AddBonus is centred for eleven, so the three change together.
    /// </summary>
    private const int Pips = 11;

    private readonly Image[] pbElements = new Image[Pips];
    /// <summary>
    /// A mode without an entry here would leave all the panels hidden under its title.
    /// </summary>
    private readonly Dictionary<DonatType, SceneObject> contents = [];
    private ClipPlayer frame = null!;
    private Label title = null!;
    private SceneObject screenBlocker = null!;
    private Image dailyBonusItem = null!;
    private SceneObject dailyBonusCountGO = null!;
    private Label dailyBonusItemCount = null!;
    private SceneObject dailyBonusDoubleButton = null!;
    private Sprite BonusPBACtiveSprite = null!;

    /// <summary>
    /// Leaves the popup open or closed as it found it. A closed one is switched on for the change
    /// and off again at the end, and ignoreStateEvents covers both switches, so it must be set
    /// before the first and cleared after the second.
    /// </summary>
    public void SetMode(DonatType type)
    {
        var wasClosed = !Object.Active;
        if (wasClosed)
        {
            ignoreStateEvents = true;
            Object.Active = true;
        }

        currentMode = type;
        foreach (var (mode, content) in contents)
            content.Active = mode == type;

        switch (type)
        {
            case DonatType.BONUS:
                // This title is formatted with a number, so the label gives up its key before the
                // text is set. The other modes set a key again through Showing.
                title.Object.Get<LocalizedLabel>().Key = null;
                // The combo counts from 0, so the first day reads as 1.
                title.Text = Texts.Format("UI.DailyBonus.Title", DailyBonusController.GetDayCombo() + 1);
                UpdateBonusInfo();
                break;
            default:
                title.Showing(TitleKeyOf(type));
                break;
        }

        if (wasClosed)
        {
            Object.Active = false;
            ignoreStateEvents = false;
        }
    }

    /// <summary>
    /// Without a chest the good is null and the count 0, which clears the picture and hides the
    /// count.
    /// </summary>
    public void UpdateBonusInfo()
    {
        var controller = DailyBonusController.instance;
        var good = controller?.GetItem();
        var count = controller?.GetItemCount() ?? 0;
        dailyBonusItem.Sprite = good is null ? null : RouletteGoods.IconOf(good, count);
        var counted = good == ItemTemplates.CrystalGood || good == ItemTemplates.GoldGood;
        // The number appears for two or more gold or crystals. A single crystal, a wear or any
        // other good shows its picture alone.
        dailyBonusCountGO.Active = count >= 2 && counted;
        dailyBonusItemCount.Text = count.ToString(Texts.Culture);
        ShowDoubleOffer();
        UpdatePB();
    }

    public void UpdatePB()
    {
        // Combo 0 lights one pip and combo 4 lights five. From 10 on all eleven are lit, and the
        // limit keeps a longer combo, say 15, from running past the array.
        var reached = Math.Min(DailyBonusController.GetDayCombo(), Pips - 1);
        for (var i = 0; i <= reached; i++)
            pbElements[i].Sprite = BonusPBACtiveSprite;
    }

    /// <summary>
    /// Asked again at each update, since whether a video can be shown may change between openings.
    /// </summary>
    private void ShowDoubleOffer() =>
        dailyBonusDoubleButton.Active = InGameAdController.CanShowAD(InGameAdController.AD_SOURCES.DOUBLE_DAILY_BONUS);

    /// <summary>
    /// BONUS does not come here, as SetMode words its title itself; END_GAME takes the default.
    /// </summary>
    private static string TitleKeyOf(DonatType type) => type switch
    {
        DonatType.ENERGY => "UI.Donat.TitleEnergy",
        DonatType.SHARING => "UI.Donat.Friends.Title",
        DonatType.FBINSTALLED => "UI.Donat.FriendsCounter.Title",
        _ => "UI.Donat.EndGame.Title",
    };

    protected override void OnAttached()
    {
        var root = (Element)Object;
        screenBlocker = root.AddShade().Object;
        var panel = root.AddPanel("Panel", 1300, 820).At(0, -20);
        title = panel.AddTitle("UI.Donat.EndGame.Title", 760);
        panel.AddCloseButton(Hide);
        var body = panel.AddElement("Content").Stretched(60, 120, 60, 60);
        contents[DonatType.ENERGY] = body.AddElement("Energy").Stretched();
        contents[DonatType.SHARING] = body.AddElement("Sharing").Stretched();
        contents[DonatType.FBINSTALLED] = body.AddElement("Friends").Stretched();
        contents[DonatType.BONUS] = AddBonus(body.AddElement("Bonus").Stretched());
        contents[DonatType.END_GAME] = AddEndGame(body.AddElement("EndGame").Stretched());

        // Opening grows the panel from 0.6 to full size in 0.5 seconds, and closing shrinks it to
        // nothing in 0.4.
        frame = root.Add(new ClipPlayer(
            new Clip(In).Scale(panel.Element, (0, 0.6f, Ease.OutBack), (0.5f, 1)),
            new Clip(Out).Scale(panel.Element, (0, 1, Ease.InBack), (0.4f, 0)))
        {
            Unscaled = true,
        });
    }

    private Element AddBonus(Element bonus)
    {
        BonusPBACtiveSprite = Assets.Sprite("common/icons/star");
        var card = bonus.AddCard("Award").Sized(420, 340).At(Anchor.Top, 0, -10);
        card.AddImage("Rays", "common/kit/rays", Theme.Gold).Sized(380);
        dailyBonusItem = card.AddIcon("Good", sprite: null, 220);
        var countGO = card.AddElement("Count").Across(Anchor.Bottom, 80, 10);
        dailyBonusItemCount = countGO.AddCaption("Text", size: 64).Stretched();
        dailyBonusItemCount.Wraps = false;
        dailyBonusCountGO = countGO;

        var pips = bonus.AddElement("Days").Across(Anchor.Center, 80, -130);
        // Index 5 is the middle pip, so the centres run from -430 to 430, with gaps of 16 between
        // icons 70 wide. They start as empty slots, and UpdatePB swaps in the star.
        for (var i = 0; i < Pips; i++)
            pbElements[i] = pips.AddIcon($"Day{i}", "common/kit/slot_round", 70).At((i - 5) * 86, 0);

        bonus.AddButton("Get", "UI.DailyBonus.Get", ButtonTone.Green, GetDailyBonus, "common/icons/gift")
            .Sized(440, 124).At(Anchor.Bottom, 0, 0);
        var twice = bonus.AddButton(
            "Double", "UI.DailyBonus.Double", ButtonTone.Yellow, GetDoubleDailyBonus, "common/icons/play");
        dailyBonusDoubleButton = twice.Sized(340, 124).At(Anchor.BottomRight, 0, 0).Object;
        // Stays hidden until ShowDoubleOffer finds that a video can be shown.
        dailyBonusDoubleButton.Active = false;
        return bonus;
    }

    private static Element AddEndGame(Element endGame)
    {
        endGame.AddImage("Rays", "common/kit/rays", Theme.Gold).Sized(520).At(0, 110);
        endGame.AddIcon("Portal", "common/icons/portal", 260).At(0, 110);
        endGame.AddText("Text", "UI.Donat.EndGame.Text", Theme.HeadingSize).Across(Anchor.Bottom, 200, 20, 40);
        return endGame;
    }
}
