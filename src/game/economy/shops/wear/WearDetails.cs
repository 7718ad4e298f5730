/*
 * Lays out a card with a wear's name, story, bonuses, price and one action button, and fills it
 * anew on each Show. The constructor builds the parts once; Show reads the wear's state from
 * WearController and picks the button's text, its colour and whether it can be pressed. The button
 * only calls the action it was given, so Show has to run again after a change of state.
 */
namespace Mudpaw.Economy;

/// <summary>The card about the piece in view, with the button that buys it, puts it on or takes it off.</summary>
public sealed class WearDetails
{
    private const string BonusGap = "   ·   ";

    private readonly Label itemName;
    private readonly Label story;
    private readonly Element _bonusPanel;
    private readonly Label description;
    private readonly Label WillBePutOfText;
    private readonly PriceTag price;
    private readonly KitButton bottomButton;

    public WearDetails(IPlaceable card, Action act)
    {
        itemName = card.AddText("Name", size: Theme.HeadingSize).Across(Anchor.Top, 64, -16, 24);
        story = card.AddText("Story", size: Theme.SmallSize).Across(Anchor.Top, 80, -78, 28);
        story.Color = Theme.SoftInk;

        _bonusPanel = card.AddLine("Bonus", Axis.Horizontal, spacing: 10).At(Anchor.Top, 0, -158).Element;
        _bonusPanel.AddIcon("Icon", "common/icons/buff", 46);
        description = _bonusPanel.AddText("Text", size: Theme.SmallSize + 4).Fitted();
        description.Color = Theme.Good;
        WillBePutOfText = card.AddText("Replaces", size: Theme.SmallSize).Across(Anchor.Bottom, 44, 132, 24);
        WillBePutOfText.Color = Theme.SoftInk;

        var row = card.AddLine("Deal", Axis.Horizontal, spacing: 24).At(Anchor.Bottom, 0, 22);
        price = row.AddPriceTag();
        bottomButton = row.AddButton("WearAction", "UI.Shop.BuyButton", ButtonTone.Green, act).Sized(360, 104);
    }

    /// <param name="wear">The piece in view.</param>
    /// <param name="replaced">What putting it on would take off.</param>
    public SceneObject BottomButton => bottomButton.Object;

    /// <summary>What the piece does beyond the rows of the card beside it: its buff, and the courage it gives.</summary>
    private static string Bonus(WearBehaviour wear)
    {
        var buff = wear.GetBuff();
        var courage = ParameterLook.Fear.BonusOf(wear.Definition);
        // Empty parts are dropped before joining, so the gap stands only between two real ones. A
        // wear with no buff and courage 5 gives just the parameter's name and +5; with neither,
        // the result is empty.
        string[] parts =
        [
            buff.buff == BuffType.NONE ? "" : Texts.Format(buff.description, buff.value),
            courage == 0 ? "" : $"{Texts.Get(ParameterLook.Fear.NameKey)} {courage:+0;-0}",
        ];
        return string.Join(BonusGap, parts.Where(part => part.Length > 0));
    }

    public void Show(WearBehaviour wear, WearBehaviour? replaced)
    {
        itemName.Text = wear.GetName();
        story.Text = Texts.Get(wear.GetDescr());
        description.Text = Bonus(wear);
        // Without a bonus the icon would stand there alone, so the whole panel goes.
        _bonusPanel.Active = description.Text.Length > 0;
        WillBePutOfText.Text = replaced is null ? "" : Texts.Format("UI.WearShop.Replaces", replaced.GetName());

        var state = WearController.Instance.GetStateOfWear(wear);
        // Holds only while unsold: once owned, a quest piece is put on and taken off like any
        // other.
        var mustBeEarned = state == WearState.NotSold && wear.Definition.onlyQuestAvailable;
        // The guarded case stands first, since an unsold quest piece would otherwise reach the
        // last one and be offered for sale.
        var (key, tone) = state switch
        {
            _ when mustBeEarned => ("UI.WearShop.QuestOnly", ButtonTone.Grey),
            WearState.Used => ("UI.WearShop.TakeOff", ButtonTone.Red),
            WearState.Sold => ("UI.WearShop.PutOn", ButtonTone.Yellow),
            _ => ("UI.Shop.BuyButton", ShopPrice.IsInCrystals(wear) ? ButtonTone.Blue : ButtonTone.Green),
        };
        bottomButton.Label!.Showing(key);
        bottomButton.Tone = tone;
        bottomButton.Interactable = !mustBeEarned;
        // Owned pieces and those that must be earned have no price to show.
        price.Object.Active = state == WearState.NotSold && !mustBeEarned;
        price.Show(wear);
    }
}
