namespace Mudpaw.Dog;

/// <summary>Lays out the menu's dogs with their name, the two arrows and the start button.</summary>
public static class DogChooserSetup
{
    private const float LawnHeight = 268;
    private const float DogSize = 2.7f;
    private const float ArrowDistance = 390;
    private const float ArrowHeight = 330;

    public static DogsChoiser Build(IPlaceable menu, Action startLoad)
    {
        var root = menu.AddElement("DogChooser").Stretched();
        var lawn = root.AddElement("Lawn").Sized(0).At(Anchor.Bottom, 0, LawnHeight);
        var ribbon = root.AddImage("DogName", "common/kit/ribbon").Sized(440, 100).At(Anchor.Bottom, 0, 660);
        var name = ribbon.AddCaption("Text", size: Theme.HeadingSize).Across(Anchor.Center, 70, 9, 70);

        AddArrow(root, "PreviousDog", "common/icons/arrow_left", isRight: false);
        AddArrow(root, "NextDog", "common/icons/arrow_right", isRight: true);
        var start = root
            .AddButton("StartGame", "MainMenu.StartGame", ButtonTone.Green, StartGame, "common/icons/play")
            .Sized(460, 130)
            .At(Anchor.Bottom, 0, 50);

        return root.Add(new DogsChoiser(AddDisplay(lawn), AddDisplay(lawn), name)
        {
            StartButton = start.Object,
            StartLoad = startLoad,
        });
    }

    private static void StartGame() => DogsChoiser.Instance.StartGame();

    private static void AddArrow(Element root, string name, string iconId, bool isRight) => root
        .AddRoundButton(name, iconId, ButtonTone.Yellow, () => DogsChoiser.Instance.ClickNextButton(isRight))
        .At(Anchor.Bottom, isRight ? ArrowDistance : -ArrowDistance, ArrowHeight);

    private static RigVisual AddDisplay(Element lawn)
    {
        var display = lawn.AddChild("Dog");
        display.LocalScale = new Vector2(DogSize * Canvas.UnitsPerCell);
        display.Add(new SpriteVisual(Assets.Sprite("dogs/effects/shadow")));
        return display.Add(new RigVisual(DogAnimation.RigId, DogsController.GetDog().Definition.skin) { Unscaled = true });
    }
}
