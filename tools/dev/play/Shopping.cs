using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Moves for the shop windows.</summary>
public static class Shopping
{
    private const float TransitionSeconds = 2.5f;
    private const int MostWheelTurns = 60;
    private const int FramesPerWheelTurn = 5;

    /// <summary>Puts the dog before the shop and presses the button that appears.</summary>
    public static void OpenShop(this Play game)
    {
        var shop = TopObjectRegistrator.Instance.PlaceOf(TopObjectTypes.SHOP)!;
        PlayerController.Instance.Position = PlayerController.Instance.Position with { X = shop.Position.X };
        game.StepSeconds(TransitionSeconds);
        game.Click("Action");
        game.StepSeconds(1);
    }

    public static void OpenWardrobe(this Play game)
    {
        WearShopWindow.Instance.Show();
        game.StepSeconds(TransitionSeconds);
    }

    /// <summary>Clicks a piece, by the name of its attachment.</summary>
    public static void ChooseWear(this Play game, string piece) => game.ScrollToAndClick(piece);

    /// <summary>Turns the wheel over an element's list until it is in view, and clicks it.</summary>
    public static void ScrollToAndClick(this Play game, string name)
    {
        var target = Stage.Roots.SelectMany(root => root.Tree()).OfType<Element>()
            .First(each => each.Name == name && each.IsActiveInScene);
        var middle = target.FindAbove<ScrollView>()!.Element.ScreenArea!.Value.Center;
        game.MoveTo(middle);
        for (var turns = 0; turns < MostWheelTurns && Play.Locate(name) is null; turns++)
        {
            var offset = target.ScreenArea!.Value.Center - middle;
            game.Wheel(MathF.Sign(MathF.Abs(offset.Y) > MathF.Abs(offset.X) ? offset.Y : -offset.X));
            game.Step(FramesPerWheelTurn);
        }

        game.Click(name);
    }

    /// <summary>Restarts with the save marked as made by an older version: by default, one from the days of bought
    /// upgrades.</summary>
    public static void AgeTheSave(this Play game, int version = SaveRules.FirstWearVersion - 1)
    {
        game.Restart(() => new SaveSql(game.DataFolder).Run(
            $"UPDATE DBParametrData SET IntValue = {version} WHERE ParamID = {SaveController.START_GAME_VERSION}"));
        SleepController.Instance.WakeUp();
        game.StepSeconds(TransitionSeconds);
    }

    /// <summary>Closes the topmost window with the back key.</summary>
    public static void CloseWindow(this Play game)
    {
        game.Key(Key.Escape);
        game.StepSeconds(TransitionSeconds);
    }
}
