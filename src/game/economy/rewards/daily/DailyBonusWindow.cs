/*
 * Shows the award that the chest holds for today and passes the claim on to DailyBonusController,
 * which does the granting. The picture and count are filled in each time the window is shown, and
 * without a chest they stay as they were.
 */
namespace Mudpaw.Economy;

/// <summary>A second view of the daily chest's award, with a button that takes it.</summary>
public sealed class DailyBonusWindow() : FramedWindow<DailyBonusWindow>("UI.WorldButtons.Daily", 760, 640)
{
    private Image item1 = null!;
    private Label item1Count = null!;

    public override void ContinueShow()
    {
        if (DailyBonusController.instance is { } chest)
        {
            // Must come before the reads below: with no award chosen yet, GetItem would answer
            // gold and GetItemCount 0.
            chest.CheckAndMaybeGenerateBonus();
            var (good, count) = (chest.GetItem(), chest.GetItemCount());
            item1.Sprite = RouletteGoods.IconOf(good, count);
            item1Count.Text = count.ToString(Texts.Culture);
        }

        base.ContinueShow();
    }

    /// <summary>
    /// The window closes whether or not the controller grants anything, as it refuses a second
    /// claim.
    /// </summary>
    public void GetBonus()
    {
        DailyBonusController.instance?.OnGetBonus();
        Hide();
    }

    /// <summary>A watched video hides the window; no video is ever ready.</summary>
    public void OnAdResult(bool result)
    {
        if (result)
            Hide();
    }

    protected override void Compose(Element content)
    {
        content.AddImage("Rays", "common/kit/rays", Theme.Gold).Sized(380).At(0, 60);
        item1 = content.AddIcon("Good", sprite: null, 200).At(0, 60);
        item1Count = content.AddCaption("Count", size: 64).Sized(300, 80).At(0, -80);
        item1Count.Wraps = false;
        content.AddButton("Get", "UI.DailyBonus.Get", ButtonTone.Green, GetBonus, "common/icons/gift")
            .Sized(400, 120).At(Anchor.Bottom, 0, 0);
    }
}
