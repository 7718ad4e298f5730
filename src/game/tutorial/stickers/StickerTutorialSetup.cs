namespace Mudpaw.Tutorial;

/// <summary>Gives a HUD sticker the arrows that lead from it to its place in the world. Both start hidden.</summary>
public static class StickerTutorialSetup
{
    private const string WorldArrowSprite = "main/tutorial/world_arrow";
    private const string ScreenArrowSprite = "main/hud/screen_arrow";

    /// <param name="ui">Whose arrows canvas holds the screen arrow.</param>
    /// <param name="sticker">The sticker in the HUD.</param>
    /// <param name="world">Where the world arrow is kept.</param>
    /// <param name="height">The world arrow's height, in cells.</param>
    public static StickerTutorial AddTo(
        InterfaceController ui, Element sticker, SceneObject world, TutorialArrowMagnetTypes type, float height)
    {
        var arrow = world.AddChild($"{sticker.Name}Arrow", new Vector2(0, height));
        arrow.AddChild("Look").Add(new SpriteVisual(Assets.Sprite(WorldArrowSprite)) { SortingLayer = SortingLayers.UI });
        arrow.Active = false;

        var screen = ui.uiArrowsParent.AddImage($"{sticker.Name}ScreenArrow", ScreenArrowSprite);
        screen.UseNaturalSize();
        screen.Element.Active = false;
        return sticker.Add(new StickerTutorial(arrow, screen.Element.Add(new BeaconFlagBehaviour())) { type = type });
    }
}
