namespace Mudpaw.Economy;

/// <summary>What the shop windows have in common.</summary>
public static class ShopParts
{
    private const float PillHeight = 76;
    private const float PillIconSize = 86;

    /// <summary>The player's gold and crystals on the frame, since the HUD makes way for a window.</summary>
    public static void AddBalances(this WindowShell shell)
    {
        var gold = AddPill(shell.Panel, "GoldHeld", "common/icons/coin", x: 70, width: 240);
        gold.Object.Add(new MoneySyncPanel(gold));
        var crystals = AddPill(shell.Panel, "CrystalsHeld", "common/icons/crystal", x: 350, width: 170);
        crystals.Object.Add(new CrystalMeshSyncPanel(crystals));
    }

    /// <summary>A figure that stands on the given point of its parent's lower edge.</summary>
    public static RigVisual AddFigure(this IPlaceable parent, RigVisual figure, float size, float y)
    {
        var stand = parent.AddElement("Stand").Sized(0).At(Anchor.Bottom, 0, y).AddChild("Figure");
        stand.LocalScale = new Vector2(size * Canvas.UnitsPerCell);
        stand.Add(new SpriteVisual(Assets.Sprite("dogs/effects/shadow")));
        figure.Unscaled = true;
        return stand.Add(figure);
    }

    private static Label AddPill(Element panel, string name, string iconId, float x, float width)
    {
        var pill = panel.AddImage(name, "common/kit/pill").Sized(width, PillHeight).At(Anchor.TopLeft, x, 22);
        pill.AddIcon("Icon", iconId, PillIconSize).At(Anchor.Left, -24, 0);
        var sum = pill.AddText("Sum", size: Theme.HeadingSize).Stretched(64, 0, 12, 4);
        sum.Wraps = false;
        return sum;
    }
}
