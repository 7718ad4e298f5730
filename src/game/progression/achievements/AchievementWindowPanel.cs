/*
 * Draws an achievement stage on a card. AddTo builds the card's elements through Compose, and Init
 * then fills them from a stage; nothing redraws by itself, so the owner calls Init again when the
 * stage changes. The achievement window asks for buttons and adds medals, while a card without
 * buttons has a wider task text and a different award layout. A press of the collect button only
 * sends an event, which AchievementsController answers by opening the award window.
 */
using System.Globalization;

namespace Mudpaw.Progression;

/// <summary>
/// One achievement's card: its name, the task of its stage, how far it has come and what it pays. The task window
/// shows its task on one of these too.
/// </summary>
public sealed class AchievementWindowPanel : ElementComponent
{
    public const float Width = 900;
    public const float Height = 250;

    private const string ProgressFormat = "{0}/<color=#664838FF>{1}</color>";
    private const float MedalSize = 54;
    private const float AwardIconSize = 96;
    private const float TaskPrizeWidth = 160;
    private const float MedalSeconds = 0.4f;
    private const string NotDone = "common/kit/slot_round";
    private const string Done = "common/icons/tick_green";

    private Label nameText = null!;
    private Label task = null!;
    private Label progress = null!;
    private Label award = null!;
    private Image awardIcon = null!;
    private Image toggle = null!;
    /// <summary>
    /// In stage order, so the medal at an index belongs to the stage at that index. Stays empty
    /// unless AddMedals is called.
    /// </summary>
    private readonly List<Image> medals = [];

    /// <summary>
    /// Null until the first Init with a stage; until then GetAward and the shorter Init do nothing.
    /// </summary>
    public AchievementStage? stage { get; private set; }

    /// <summary>The medals of the stages claimed so far.</summary>
    public int medalsShown => medals.Count(medal => medal.Object.Active);

    /// <summary>Collects a completed stage's award; only in the achievement window.</summary>
    public KitButton? onButton { get; private set; }

    /// <summary>Stands in for <see cref="onButton"/> while the stage still counts.</summary>
    public SceneObject? offButton { get; private set; }

    /// <summary>
    /// Panels are to be made here and not by the constructor alone, as Compose sets the labels and
    /// images that Init uses unchecked.
    /// </summary>
    public static AchievementWindowPanel AddTo(IPlaceable parent, string name, bool withButtons)
    {
        var card = parent.AddCard(name).Sized(Width, Height);
        var panel = card.Element.Add(new AchievementWindowPanel());
        panel.Compose(card, withButtons);
        return panel;
    }

    /// <summary>
    /// Redraws the stage already shown, whose progress or status may have moved since.
    /// </summary>
    public void Init(bool animatedMedals, bool changeMedals)
    {
        if (stage is not null)
            Init(stage, animatedMedals, changeMedals);
    }

    public void Init(AchievementStage stage, bool animatedMedals, bool changeMedals)
    {
        // Stored before the drawing starts, because ShowAward reads the property and not a
        // parameter.
        this.stage = stage;
        var awarded = stage.status == AchievementStageStatus.AWARDED;
        nameText.Showing("Achievement.Name." + stage.achievementData.numberInGameCenter);
        task.Text = stage.GetTaskText();
        ShowAward(awarded);
        ShowProgress(stage, awarded);
        // With changeMedals false, a medal just earned stays hidden until a later call reveals it.
        if (changeMedals)
            ShowMedals(stage, awarded, animatedMedals);

        // Counting shows the grey button, completed the green one, and awarded neither. Both are
        // null on a card without buttons.
        offButton?.Active = stage.status == AchievementStageStatus.IN_PROGRESS;
        onButton?.Object.Active = stage.status == AchievementStageStatus.COMPLETED;
    }

    public void GetAward()
    {
        if (stage is not null)
            AchievementStageEvents.OnClickGetAwardForAchievementStage.Call(stage);
    }

    private void ShowAward(bool awarded)
    {
        // Only the first entry is shown, though a claim goes through them all. An entry without an
        // item shows its count and no icon; an empty award hides both.
        var first = stage!.award.FirstOrDefault();
        award.Object.Active = !awarded && first is not null;
        awardIcon.Object.Active = !awarded && first?.item is not null;
        if (first is null)
            return;

        award.Text = first.count.ToString(Texts.Culture);
        if (first.item is { } good)
            awardIcon.Sprite = RouletteGoods.IconOf(good, first.count);
    }

    private void ShowProgress(AchievementStage shown, bool awarded)
    {
        // A target of 1 would only read 0/1 or 1/1, so it gets the tick box as well. Once awarded,
        // neither box nor count is shown.
        var asBool = shown.maxProgress == 1 || shown.achievementData.ShowAsBool;
        toggle.Object.Active = asBool && !awarded;
        toggle.Sprite = Assets.Sprite(shown.status == AchievementStageStatus.IN_PROGRESS
            ? NotDone
            : Done);
        progress.Object.Active = !asBool && !awarded;
        // A completed stage may have counted past its target: 12 of 10 reads 10/10. The casts drop
        // fractions, so 2.7 reads 2.
        var done = Math.Min(shown.progress, shown.maxProgress);
        progress.Text = string.Format(
            CultureInfo.InvariantCulture, ProgressFormat, (int)done, (int)shown.maxProgress);
    }

    private void ShowMedals(AchievementStage shown, bool awarded, bool animated)
    {
        for (var index = 0; index < medals.Count; index++)
        {
            // With stage index 2 still counting, medals 0 and 1 are earned; once it is awarded,
            // medal 2 is too.
            var earned = index < shown.indexInAchievement || (index == shown.indexInAchievement && awarded);
            // Medals already showing are skipped, so that only a new one is animated.
            if (earned && !medals[index].Object.Active)
                ShowMedal(medals[index], animated);
        }
    }

    private static void ShowMedal(Image medal, bool animated)
    {
        medal.Object.Active = true;
        if (!animated)
            return;

        // The pop starts from nothing and grows to full size. Without animation the scale is left
        // as it is.
        medal.Object.LocalScale = Vector2.Zero;
        Tween.On(medal.Object).Unscaled().Scale(1, MedalSeconds, Ease.OutBack);
    }

    private void Compose(Image card, bool withButtons)
    {
        nameText = card.AddText("Name", size: Theme.HeadingSize).Sized(560, 64).At(Anchor.TopLeft, 40, -20);
        nameText.Aligned(new Vector2(0, 0.5f));
        // The task window has no button below the award, so its task reaches as far as the award's column.
        var taskWidth = withButtons ? 560 : Width - 40 - TaskPrizeWidth - 50;
        // Without buttons the width is 900 - 40 - 160 - 50 = 650, against 560 with them.
        task = card.AddText("Task", size: Theme.BodySize).Sized(taskWidth, 100).At(Anchor.TopLeft, 40, -84);
        task.Aligned(new Vector2(0, 0.5f));
        progress = card.AddText("Progress", size: Theme.BodySize).Sized(200, 50).At(Anchor.BottomLeft, 40, 20);
        progress.Aligned(new Vector2(0, 0.5f));
        toggle = card.AddIcon("Done", NotDone, 56).At(Anchor.BottomLeft, 40, 16);
        // Both layouts must set awardIcon and award, since ShowAward uses them on either kind of
        // card.
        var prize = card.AddElement("Award");
        if (withButtons)
        {
            prize.Sized(300, 110).At(Anchor.TopRight, -30, -12);
            awardIcon = prize.AddIcon("Icon", sprite: null, AwardIconSize).At(Anchor.Right, 0, 0);
            award = prize.AddCaption("Count", size: Theme.HeadingSize).Sized(180, 60).At(Anchor.Right, -110, 0);
            award.Aligned(new Vector2(1, 0.5f));
        }
        else
        {
            prize.Sized(TaskPrizeWidth, 150).At(Anchor.Right, -30, 10);
            awardIcon = prize.AddIcon("Icon", sprite: null, AwardIconSize).At(0, 20);
            award = prize.AddCaption("Count", size: Theme.HeadingSize).Sized(TaskPrizeWidth, 60);
            award.At(Anchor.Bottom, 0, 0);
        }

        award.Wraps = false;
        if (!withButtons)
            return;

        // The two buttons share one place and size, so Init must never leave both active.
        onButton = card.AddButton("Collect", "UI.Quests.Collect", ButtonTone.Green, GetAward)
            .Sized(300, 96).At(Anchor.BottomRight, -24, 16);
        offButton = card.AddButton("NotYet", "UI.Quests.Collect", ButtonTone.Grey, clicked: null)
            .Sized(300, 96).At(Anchor.BottomRight, -24, 16).Object;
    }

    /// <summary>One medal for each stage of the achievement, shown as the stages are claimed.</summary>
    public void AddMedals(int count)
    {
        // Adds to the medals already there, so it is to be called once per card.
        for (var index = 0; index < count; index++)
        {
            // The row grows leftwards in steps of 54 + 8 = 62: the first medal stands at -260, the
            // second at -322, the third at -384.
            var medal = ((IPlaceable)this).AddIcon($"Medal{index}", "common/kit/badge_star", MedalSize)
                .At(Anchor.TopRight, -260 - index * (MedalSize + 8), -20);
            // Being active is the only record that a medal is shown; ShowMedals and medalsShown
            // both go by it, so each must start hidden.
            medal.Object.Active = false;
            medals.Add(medal);
        }
    }
}
