/*
 * Builds the menu's dog chooser: two dog displays on a lawn, a ribbon with the name, and an arrow
 * on either side. The displays and the caption go to a DogsChoiser, which does the sliding, while
 * the arrows only call its ClickNextButton. The ribbon and arrows are returned so that the menu
 * can move them without the dogs.
 */
namespace Mudpaw.Dog;

/// <summary>Lays out the menu's dogs with their name and the two arrows.</summary>
public static class DogChooserSetup
{
    private const float LawnHeight = 268;
    private const float DogSize = 2.7f;
    private const float ArrowDistance = 390;
    private const float ArrowHeight = 400;

    /// <summary>Answers the controls, for the menu to bring in and take away.</summary>
    public static SceneObject[] AddTo(IPlaceable menu)
    {
        var root = menu.AddElement("DogChooser").Stretched();
        var lawn = root.AddElement("Lawn").Sized(0).At(Anchor.Bottom, 0, LawnHeight);
        var ribbon = root.AddImage("DogName", "common/kit/ribbon").Sized(440, 100);
        ribbon.At(Anchor.Bottom, 0, 685).Pivoted(Anchor.Center);
        var name = ribbon.AddCaption("Text", size: Theme.HeadingSize).Across(Anchor.Center, 70, 9, 70);
        // The first display starts as the current dog and the second as the next; DogsChoiser
        // swaps these roles after each slide.
        root.Add(new DogsChoiser(AddDisplay(lawn), AddDisplay(lawn), name));
        return
        [
            ribbon.Object,
            AddArrow(root, "PreviousDog", "common/icons/arrow_left", isRight: false).Object,
            AddArrow(root, "NextDog", "common/icons/arrow_right", isRight: true).Object,
        ];
    }

    /// <summary>
    /// One flag sets both the side and the direction, so the right arrow, at +390, asks for the
    /// following dog.
    /// </summary>
    private static KitButton AddArrow(Element root, string name, string iconId, bool isRight) => root
        .AddRoundButton(name, iconId, ButtonTone.Yellow, () => DogsChoiser.Instance.ClickNextButton(isRight))
        .At(Anchor.Bottom, isRight ? ArrowDistance : -ArrowDistance, ArrowHeight)
        .Pivoted(Anchor.Center);

    private static RigVisual AddDisplay(Element lawn)
    {
        var display = lawn.AddChild("Dog");
        // The rig is sized in cells but stands on a canvas, so 2.7 is multiplied by the canvas
        // units per cell.
        display.LocalScale = new Vector2(DogSize * Canvas.UnitsPerCell);
        display.Add(new SpriteVisual(Assets.Sprite("dogs/effects/shadow")));
        var skin = DogsController.GetDog().Definition.skin;
        return display.Add(new RigVisual(DogAnimation.RigId, skin) { Unscaled = true });
    }
}
